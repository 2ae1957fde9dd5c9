/*
 * Draws the decor catalogue into PNG files. Write filters the items and rooms and draws the pages
 * in parallel; each page is laid out by WriteItems or WriteRoom as a paint callback, which Save
 * runs, encodes and stores under a name of its own. The parallel pages share only the target
 * folder, so a paint callback must keep its state to itself.
 */
using IsomatricBuildingSystem;
using SkiaSharp;

namespace Skarnel.Workshop;

/// <summary>Writes <c>items-NN.png</c>, pages of items with their skins, and <c>room-NN.png</c>, each room empty and furnished.</summary>
sealed class DecorSheets(DirectoryInfo folder)
{
    const int Columns = 5;
    const int Rows = 4;
    const int Large = 270;
    const int Small = 90;
    const int Caption = 26;
    const int RoomSide = 900;

    static SKColor Paper => new(0xea, 0xdc, 0xc4);

    public void Write(Predicate<string> wanted)
    {
        folder.Create();
        var items = Array.FindAll(new BuildingSourceManager().AllBuilding, item => wanted(item.buildingName));
        // A page holds 20 items, so 41 items make pages of 20, 20 and 1. The index counts from 0,
        // the file names from 01.
        Parallel.ForEach(items.Chunk(Columns * Rows), (page, _, index) => WriteItems(page, $"items-{index + 1:00}.png"));
        Parallel.ForEach(Array.FindAll(RoomSO.LoadAll(), room => wanted(room.visualName)), WriteRoom);
    }

    static void Draw(SKCanvas canvas, Picture picture, SKRect area)
    {
        // Rasterising at the size of the area means the picture is drawn one to one, without a
        // second scaling.
        using var image = picture.Rasterise((int)area.Width, (int)area.Height);
        canvas.DrawImage(image, area.Location, SKSamplingOptions.Default);
    }

    static void Label(SKCanvas canvas, string text, float x, float y, float size)
    {
        using var font = Fonts.Create(FontWeight.Bold, size);
        using var ink = new SKPaint { Color = new SKColor(0x4a, 0x34, 0x2c), IsAntialias = true };
        using var plate = new SKPaint { Color = Paper, IsAntialias = true };
        // x is the centre of the text and y its baseline. The extra width leaves half a letter
        // size of plate on either side, and the plate reaches from 1.05 sizes above the baseline
        // to 0.35 below.
        var width = font.MeasureText(text) + size;
        canvas.DrawRoundRect(x - width / 2, y - size * 1.05f, width, size * 1.4f, size / 2, size / 2, plate);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, ink);
    }

    void WriteItems(IsoBuildingSO[] items, string file)
    {
        var cell = new SKSizeI(Large + Small, Large + Caption);
        // The division rounds up, so 6 items take (6 + 4) / 5 = 2 rows. The width stays at five
        // cells even on a page with fewer items.
        Save(file, Columns * cell.Width, (items.Length + Columns - 1) / Columns * cell.Height, canvas =>
        {
            canvas.Clear(Paper);
            foreach (var (index, item) in items.Index())
            {
                var (x, y) = (index % Columns * cell.Width, index / Columns * cell.Height);
                Draw(canvas, item.icon, SKRect.Create(x, y, Large, Large));
                // Skin 0 gets no small picture. The others are stacked from the top at the right,
                // where three of 90 pixels match the 270 of the large one, and overlap it by 12
                // pixels.
                for (var skin = 1; skin < item.buildingSkins.Length; skin++)
                    Draw(canvas, item.Art.IconOf(skin), SKRect.Create(x + Large - 12, y + (skin - 1) * Small, Small, Small));

                var source = item.defaultUnlock ? "owned" : item.unlockBy == GameResourceType.Gold ? $"{item.price} gold" : $"{item.unlockBy}";
                Label(canvas, $"{item.buildingName} · {item.buildingTab} · {source}", x + cell.Width / 2, y + Large + 14, 15);
            }
        });
    }

    void WriteRoom(RoomSO room) => Save($"room-{room.id + 1:00}.png", 2 * RoomSide, RoomSide, canvas =>
    {
        var backdrop = room.Art.Backdrop;
        // Scaled to the full width of the square in its own proportions, then centred vertically:
        // a backdrop twice as high as wide becomes 1800 high and starts at -450.
        var height = RoomSide * backdrop.Size.Y / backdrop.Size.X;
        foreach (var (index, picture) in new[] { room.Art.Room, room.icon }.Index())
        {
            Draw(canvas, backdrop, SKRect.Create(index * RoomSide, (RoomSide - height) / 2, RoomSide, height));
            Draw(canvas, picture, SKRect.Create(index * RoomSide, 0, RoomSide, RoomSide));
        }

        // RoomSide is the seam between the two halves, so the caption sits centred across both.
        Label(canvas, $"{room.visualName} · {room.unlockIfHave} items", RoomSide, 40, 28);
    });

    void Save(string file, int width, int height, Action<SKCanvas> paint)
    {
        using var image = Picture.Drawn(new Vector2(width, height), paint).Rasterise(width, height);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        var path = Path.Combine(folder.FullName, file);
        File.WriteAllBytes(path, png.ToArray());
        Console.WriteLine(path);
    }
}
