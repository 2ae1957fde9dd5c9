namespace Skarnel;

/// <summary>Sizes the cells of its grid once, so that they share out the grid's width or height.</summary>
public sealed class GridAutoResize(GridAutoResize.ExpandSetting expandingSetting = GridAutoResize.ExpandSetting.X, bool sameXY = false) : Component
{
    public enum ExpandSetting
    {
        X = 0,
        Y = 1,
    }

    protected override void OnStart() => After(Wait.EndOfFrame, Resize);

    void Resize()
    {
        var grid = (Grid)Node;
        var share = (grid.Size - grid.Spacing * (grid.Columns - 1) - grid.Padding.Total with { Y = 0 }) / grid.Columns;
        grid.CellSize = expandingSetting == ExpandSetting.X
            ? new Vector2(share.X, sameXY ? share.X : grid.CellSize.Y)
            : new Vector2(sameXY ? share.Y : grid.CellSize.X, share.Y);
    }
}
