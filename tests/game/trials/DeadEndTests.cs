namespace Skarnel.Tests;

/// <summary>The judge that fails <c>workshop levels stalls</c>: it must find a hopeless board, and never call an open one hopeless.</summary>
public class DeadEndTests
{
    /// <summary>A bar on the locked bolt in hole 0 and the free bolt in hole 1. The key lies where no plate can come.</summary>
    static readonly LevelData LockedBar = Boards.Of([new(0, 1), new(0, -1), new(-3, 3), new(3, 3)], [2, 3], Boards.Plate("bar 0,1 0,-1", 0, 1)) with
    {
        Keys = [new KeyData(new Vector2(3, -3.5f), 0)],
    };

    /// <summary>A bar on the bolts in holes 0 and 1, under a box fixed by the locked bolts in holes 2 and 3. Hole 4 is free.</summary>
    static readonly LevelData CoveredBar = Boards.Of(
        [new(-1, 0), new(1, 0), new(-1.5f, 0.6f), new(1.5f, 0.6f), new(0, 3.5f)],
        [4],
        Boards.Plate("bar -1,0 1,0", 0, 1),
        Boards.Plate("box -2,-0.6 2,1", 2, 3) with { Layer = 2, Covers = [0, 1] }) with
    {
        Keys = [new KeyData(new Vector2(-3, -3.5f), 2), new KeyData(new Vector2(3, -3.5f), 3)],
    };

    public static TheoryData<string, int[], string?> Cases => new()
    {
        { nameof(Boards.Bar), [], null },
        { nameof(Boards.Bar), [0, 2], null },
        { nameof(Boards.Sampler), [], null },
        { nameof(LockedBar), [], null },
        { nameof(LockedBar), [1, 2], "plates 0 hang only on the locked bolts in holes 0" },
        { nameof(CoveredBar), [], "no bolt can be lifted, while holes 4 stay free" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_board_is_a_dead_end_only_when_no_move_can_free_a_plate(string board, int[] move, string? deadEnd)
    {
        var level = board switch
        {
            nameof(Boards.Bar) => Boards.Bar,
            nameof(Boards.Sampler) => Boards.Sampler,
            nameof(LockedBar) => LockedBar,
            _ => CoveredBar,
        };
        using var game = Play.Level(level);
        game.Wait(2);
        if (move is [var from, var to])
        {
            game.MoveBolt(from, to);
            Assert.Null(DeadEnd.Of(game));
            game.Wait(2);
        }

        Assert.False(game.Referee.IsDecided);
        if (deadEnd is null)
            Assert.Null(DeadEnd.Find(game));
        else
            Assert.StartsWith(deadEnd, DeadEnd.Find(game));
    }
}
