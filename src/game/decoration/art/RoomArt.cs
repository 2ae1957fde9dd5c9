using IsomatricBuildingSystem;
using SkiaSharp;

namespace Skarnel;

/// <summary>The pictures of one room.</summary>
public sealed class RoomArt
{
    /// <summary>The side of <see cref="Room"/>, in world units. The room itself is 7.8 wide and 7.5 high; the rest holds its shadow.</summary>
    public const float Side = 8.4f;

    /// <summary>The world units that <see cref="Icon"/> spans.</summary>
    public const float IconSide = 8.05f;

    const float IconSize = 400;
    const float CreaseReach = 4;

    /// <summary>How far, in cells, the showcase hangs things off the wall, so that its trim stays behind them.</summary>
    const float TrimDepth = 0.1f;

    readonly RoomData room;

    internal RoomArt(RoomData room)
    {
        this.room = room;
        Room = Picture.Drawn(new Vector2(Side), canvas =>
        {
            PaintShadow(canvas);
            Paint(canvas, room.Build(), Side);
        });
        Icon = Picture.Drawn(new Vector2(IconSize), canvas =>
        {
            canvas.Scale(IconSize / IconSide);
            Paint(canvas, Furnished(), IconSide);
        });
        Backdrop = room.Backdrop.ToPicture();
    }

    /// <summary>The empty room, to be shown at its natural size and centred on the origin of <see cref="Isometry"/>.</summary>
    public Picture Room { get; }

    /// <summary>A square picture of the room, furnished to its theme.</summary>
    public Picture Icon { get; }

    /// <summary>A tall picture for behind the room. Scale it to cover the view.</summary>
    public Picture Backdrop { get; }

    static void Paint(SKCanvas canvas, Model model, float side) =>
        new Figure(model, null, null, CreaseReach).Paint(canvas, Rect.Around(-Isometry.FarCorner, new Vector2(side)));

    static void PaintShadow(SKCanvas canvas)
    {
        static SKPoint Under(float x, float y) => (Isometry.FarCorner + Isometry.Project(new Vector3(x, y, -7))) * new Vector2(1, -1) + new Vector2(Side / 2);

        using var outline = new SKPathBuilder();
        outline.AddPoly([Under(0, 0), Under(71, -2), Under(71, 71), Under(-2, 71)], close: true);
        using var path = outline.Detach();
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.13f);
        using var ink = new SKPaint { Color = new SKColor(0x28, 0x14, 0x30, 0x58), MaskFilter = blur };
        canvas.DrawPath(path, ink);
    }

    Model Furnished()
    {
        var model = room.Build();
        foreach (var exhibit in room.Showcase)
        {
            var item = DecorCatalogue.Load().Named(exhibit.Item)!;
            var size = item.Size;
            var centre = item.On == Mount.Wall
                ? new Vector3(exhibit.At.X + size.X / 2, TrimDepth, Isometry.TopRow - exhibit.At.Y - size.Y / 2)
                : new Vector3((exhibit.Mirrored ? new Vector2(exhibit.At.Y, exhibit.At.X) : exhibit.At) + size / 2, 0);
            model.Include(item.Build(exhibit.Skin), Matrix4x4.CreateTranslation(centre * Isometry.Units) * (exhibit.Mirrored ? Isometry.SwapWalls : Matrix4x4.Identity));
        }

        return model;
    }
}
