/*
 * Lets the player choose a square part of a picture, and draws the frame with its handles over it.
 * A drag first records the frame and the corner under the finger; each later move then works out
 * Framed afresh from that record and the whole travel, so that clamping leaves no drift. Positions
 * are measured from the picture's centre with y upwards, whereas Skia's y runs down. FrameCropper
 * reads Framed when the player confirms, and scales it to pixels.
 */
using SkiaSharp;

namespace Skarnel.Platform;

/// <summary>A square within a picture. Dragging a corner sizes it about the opposite one; any other drag moves it.</summary>
public sealed class CropFrame : Widget, IDrawable, IDragHandler
{
    const float SmallestSide = 200;
    const float HandleRadius = 24;
    const float HandleReach = 80;

    /// <summary>
    /// None is zero, so the zero that Array.Find returns when nothing matches can mean the whole
    /// frame.
    /// </summary>
    static readonly Vector2[] Corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];

    /// <summary>From the picture's centre to its top right corner.</summary>
    readonly Vector2 extent;

    Rect atPress;

    /// <summary>One of <see cref="Corners"/>, or zero while the whole frame is held.</summary>
    Vector2 held;

    public CropFrame(Vector2 pictureSize)
    {
        (extent, TakesPresses) = (pictureSize / 2, true);
        // Starts as the largest centred square: 640 a side in a picture of 960 by 640.
        Framed = Rect.Around(Vector2.Zero, new Vector2(Math.Min(pictureSize.X, pictureSize.Y)));

        // A handle can be taken from outside the picture too.
        Size = pictureSize + new Vector2(2 * HandleRadius);
    }

    /// <summary>In canvas units from the picture's centre.</summary>
    public Rect Framed { get; private set; }

    public void OnBeginDrag(Drag drag)
    {
        atPress = Framed;
        // The reach is wider than the drawn handle. With sides of 200 or more, the reaches of two
        // corners can't overlap.
        held = Array.Find(Corners, corner => Vector2.Distance(CornerOf(Framed, corner), ToPicture(drag.Start)) < HandleReach);
    }

    public void OnDrag(Drag drag)
    {
        var travel = ToPicture(drag.Point) - ToPicture(drag.Start);
        if (held == Vector2.Zero)
        {
            // How far the centre may stray: with an extent of (480, 320) and a side of 400, that
            // is (280, 120).
            var play = Vector2.Max(extent - atPress.Size / 2, Vector2.Zero);
            Framed = Rect.Around(Vector2.Clamp(atPress.Centre + travel, -play, play), atPress.Size);
            return;
        }

        var pinned = CornerOf(atPress, -held);
        var room = extent - pinned * held;
        // Growth is the mean of the outward travel on both axes: (60, 20) from the top right
        // corner adds 40. The limit of the room comes last, so staying inside the picture outranks
        // SmallestSide.
        var side = Math.Min(Math.Max(atPress.Size.X + Vector2.Dot(travel, held) / 2, SmallestSide), Math.Min(room.X, room.Y));
        Framed = Rect.Around(pinned + held * side / 2, new Vector2(side));
    }

    public void Draw(Painter painter)
    {
        var (canvas, box) = (painter.Canvas, Framed.ToSkia());
        canvas.Save();
        // Keeps the dimming and the white border outside the frame, so the chosen part stays
        // clear.
        canvas.ClipRect(box, SKClipOperation.Difference);
        canvas.DrawRect(new Rect(-extent, extent).ToSkia(), painter.Fill(Palette.Dim));
        canvas.DrawRect(SKRect.Inflate(box, 6, 6), painter.Fill(Color.White));
        canvas.Restore();

        for (var third = 1; third <= 2; third++)
        {
            var guide = painter.Fill(Color.White.WithAlpha(0.5f));
            canvas.DrawRect(box.Left + box.Width * third / 3 - 1, box.Top, 2, box.Height, guide);
            canvas.DrawRect(box.Left, box.Top + box.Height * third / 3 - 1, box.Width, 2, guide);
        }

        foreach (var corner in Corners)
        {
            var centre = CornerOf(Framed, corner);
            canvas.DrawCircle(centre.X, -centre.Y, HandleRadius, painter.Fill(Color.White));
            canvas.DrawCircle(centre.X, -centre.Y, HandleRadius - 7, painter.Fill(Palette.Blue));
        }
    }

    static Vector2 CornerOf(Rect square, Vector2 corner) => square.Centre + corner * square.Size / 2;

    /// <summary>
    /// Needs a Canvas among its parents, whose camera does the conversion.
    /// </summary>
    Vector2 ToPicture(Vector2 screenPoint) => GetInParents<Canvas>()!.Camera.ScreenToWorld(screenPoint) - WorldPosition;
}
