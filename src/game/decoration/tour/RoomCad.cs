using IsomatricBuildingSystem;

namespace Skarnel;

/// <summary>A room's thumbnail, which leads straight into it once it is open.</summary>
public sealed class RoomCad : Component
{
    public const float Side = 156;

    readonly CanvasGroup grayscale = new();
    readonly Image roomIcon, lockIcon;
    RoomSO source = null!;

    /// <summary>Builds a blank thumbnail on a node of its own.</summary>
    public RoomCad() => new ChunkyButton("Room thumbnail", OnClick)
    {
        new Card(Palette.Gold.Lighter(0.6f)) { new Image().Sized(Side - 28).As(out roomIcon) }.Fill().With(grayscale),
        new Image(Pictures.Padlock).Sized(64).Anchored(Anchor.BottomRight, 4, 2).As(out lockIcon),
    }.Sized(Side).With(this);

    public void SetSource(RoomSO roomSO)
    {
        (source, roomIcon.Picture, grayscale.Greyscale) = (roomSO, roomSO.icon, roomSO.isUnlock ? 0 : 1);
        lockIcon.SetActive(!roomSO.isUnlock);
    }

    public RoomSO GetSource() => source;

    public void OnClick()
    {
        if (!source.isUnlock)
            return;

        GameManager.Instance.roomSO = source;
        Sfx.Click();
        GameManager.Instance.LoadScene(GameConfig.BUILDING_SCENE);
        FirebaseManager.Instance.SendNormalEvent("click_room_" + source.trackingName, new Parameter("click_room", source.trackingName));
    }

    // A purchase may have opened the room since the scene began.
    protected override void OnEnable() => SetSource(source);
}
