/*
 * Gives each child in the flow a cell by its index, so hidden and floating children take none.
 * Measure derives the hugging size from the number of cells, and Arrange later replaces the
 * anchored origins with cell centres.
 */
namespace Skarnel.Engine;

/// <summary>Children in equal cells, row by row from the top. A stretched child fills its cell; the others are centred in theirs.</summary>
public class Grid(int columns, Vector2 cellSize, float spacing = 24) : Widget
{
    public int Columns { get; set => Change(ref field, value); } = columns;

    public Vector2 CellSize { get; set => Change(ref field, value); } = cellSize;

    public Vector2 Spacing { get; set => Change(ref field, value); } = new(spacing);

    private protected override Vector2 RoomFor(Widget child) => CellSize;

    private protected override Vector2 Measure(Vector2 given)
    {
        // Rounds up: 7 children in 3 columns make (7 + 2) / 3 = 3 rows.
        var rows = (children.Count(static child => InFlow(child) is not null) + Columns - 1) / Columns;
        // There is one gap fewer than cells; without children the height would be minus one gap,
        // hence the floor at zero.
        return Vector2.Max(Vector2.Zero, new Vector2(Columns, rows) * (CellSize + Spacing) - Spacing) + Padding.Total;
    }

    private protected override void Arrange()
    {
        var step = CellSize + Spacing;
        // The centre of the top left cell: 3 columns with a step of 124 start at x = -124.
        var first = Padding.Shift + new Vector2(-(Columns - 1) * step.X, Inner.Y - CellSize.Y) / 2;
        var index = 0;
        foreach (var child in children)
        {
            if (InFlow(child) is null)
                continue;

            var (row, column) = Math.DivRem(index++, Columns);
            child.Origin = first + new Vector2(column, -row) * step;
        }
    }
}
