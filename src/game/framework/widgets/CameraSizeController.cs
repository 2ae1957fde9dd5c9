namespace Skarnel;

/// <summary>Keeps a camera's view as wide as it is on a 9:16 canvas of <paramref name="defaultWidth"/>, whatever shape the window takes.</summary>
public sealed class CameraSizeController(Camera cam, float defaultWidth = 1080) : Component
{
    protected override void OnWake()
    {
        cam.OrthographicSize *= defaultWidth / Screen.Reference.X;
        cam.KeepsWidth = true;
    }
}
