namespace Skarnel.Workshop;

/// <summary>
/// Looks for a solution the way a player does, one plate at a time, but plays every step on a whole jury of
/// <see cref="BoardModel"/>s and keeps it only if it ends the same way on all of them.
/// </summary>
sealed class Solver(Layout layout, Random random)
{
    const int Jurors = 18;
    const int Auditors = 90;
    const int LongestStep = 9;
    const int ShorteningAudit = 900_000;

    readonly List<int> seeds = [.. Enumerable.Range(0, Jurors)];
    readonly List<Position> open = [];
    readonly int[] triesByPlatesLeft = new int[layout.Pieces.Length + 1];

    /// <summary>For each hole, the plates that would fall on a bolt in it.</summary>
    readonly Bits[] fallingOn = [.. layout.Holes.Select(hole => layout.AllPlates.Where(plate => layout.Pieces[plate].FallsOn(hole)))];

    /// <summary>The fewest plates that any attempt left on the board.</summary>
    public int FewestLeft { get; private set; } = layout.Pieces.Length;

    public List<Move>? Solve(int tries)
    {
        Restart([]);
        for (var audits = 1; tries > 0; tries--)
        {
            var position = open.MaxBy(position => position.Promise - 0.35f * position.Tries - 0.06f * triesByPlatesLeft[position.Jury[0].Plates.Count])!;
            position.Tries++;
            triesByPlatesLeft[position.Jury[0].Plates.Count]++;
            if (DropAPlate(position) is not { } next)
                continue;

            FewestLeft = Math.Min(FewestLeft, next.Jury[0].Plates.Count);
            if (next.Jury[0].Plates.Any)
            {
                Consider(next);
                continue;
            }

            // A fresh seed that the solution fails on joins the jury.
            var moves = next.Steps.SelectMany(step => step).ToList();
            var doubter = Enumerable.Range(1000 * audits++, Auditors).FirstOrDefault(seed => !Wins(new BoardModel(layout, seed), moves));
            if (doubter == 0)
                return Shorten(moves);
            seeds.Insert(1, doubter);
            Restart(next.Steps);
            tries -= 15;
        }

        return null;
    }

    static bool Wins(BoardModel board, List<Move> moves) => moves.TrueForAll(board.Play) && !board.Plates.Any;

    /// <summary>
    /// Found a plate at a time, a solution shuffles bolts more than it needs to. Drops a move that the win can do without, or
    /// sends a bolt straight to where its next move takes it, for as long as the jury and a bench of auditors all still win.
    /// </summary>
    List<Move> Shorten(List<Move> moves)
    {
        var judges = seeds.Concat(Enumerable.Range(ShorteningAudit, Auditors)).ToArray();
        for (var shorter = true; shorter;)
        {
            shorter = false;
            for (var i = 0; i < moves.Count && !shorter; i++)
            {
                var next = moves.FindIndex(i + 1, move => move.From == moves[i].To);
                List<Move> joined = next < 0 ? [] : [.. moves[..i], new Move(moves[i].From, moves[next].To), .. moves[(i + 1)..next], .. moves[(next + 1)..]];
                foreach (var trial in (List<Move>[])[[.. moves[..i], .. moves[(i + 1)..]], joined])
                {
                    if (trial.Count > 0 && Array.TrueForAll(judges, seed => Wins(new BoardModel(layout, seed), trial)))
                        (moves, shorter) = (trial, true);
                    if (shorter)
                        break;
                }
            }
        }

        return moves;
    }

    /// <summary>Starts afresh with the present jury, keeping as many of the steps as it accepts.</summary>
    void Restart(List<List<Move>> steps)
    {
        open.Clear();
        Array.Clear(triesByPlatesLeft);
        var position = new Position([.. seeds.Select(seed => new BoardModel(layout, seed))], [], 0);
        open.Add(position);
        foreach (var step in steps.SkipLast(1))
        {
            var jury = Array.ConvertAll(position.Jury, board => board.Clone());
            if (!jury.All(board => step.TrueForAll(board.Play) && Agree(jury[0], board)))
                break;
            open.Add(position = After(position, step, jury));
        }
    }

    void Consider(Position next)
    {
        var board = next.Jury[0];
        if (board.FreeHoles.Any && !open.Exists(IsAsGood))
            open.Add(next);

        bool IsAsGood(Position known) => known.Jury[0].Plates == board.Plates && known.Jury[0].Bolts == board.Bolts && known.Promise >= next.Promise;
    }

    /// <summary>A position promises more the fewer plates and moves it has, the clearer its lanes are and the more holes are free.</summary>
    Position After(Position position, List<Move> step, BoardModel[] jury)
    {
        var board = jury[0];
        List<List<Move>> steps = [.. position.Steps, step];
        var inTheWay = board.Bolts.ToList().Sum(bolt => Obstruction(board, bolt));
        var promise = -2.2f * board.Plates.Count - 0.45f * steps.Sum(moves => moves.Count) - 0.03f * inTheWay
            - 1.2f * board.Plates.Where(plate => board[plate].IsLoose).Count + 0.6f * Math.Min(board.FreeHoles.Count, 5);
        return new Position(jury, steps, promise);
    }

    Position? DropAPlate(Position position)
    {
        var jury = (BoardModel[])position.Jury.Clone();
        var target = ChooseTarget(jury[0]);
        var step = new List<Move>();
        var caution = random.NextSingle();

        // The first juror finds the moves. Where the plate catches on another's board, all of them get the extra moves.
        for (var i = 0; i < jury.Length; i++)
        {
            var board = jury[i] = jury[i].Clone();
            if (!step.TrueForAll(board.Play))
                return null;

            while (board.Plates[target])
            {
                if (step.Count == LongestStep || NextMove(board, target, caution) is not { } move || !jury[..(i + 1)].All(juror => juror.Play(move)))
                    return null;
                step.Add(move);
            }

            if (!Agree(jury[0], board) || WastesTheBomb(board))
                return null;
        }

        return jury.All(board => Agree(jury[0], board)) ? After(position, step, jury) : null;
    }

    bool WastesTheBomb(BoardModel board) => layout.Bomb is { } bomb && (board.HasExploded ? board.Blasted.Count < 2 : !board.Plates[bomb.Plate]);

    bool Agree(BoardModel one, BoardModel other)
    {
        return one.Plates == other.Plates && one.Bolts == other.Bolts
            && !one.Plates.Where(plate => Vector2.Distance(Place(one, plate), Place(other, plate)) > (one[plate].IsLoose ? 0.6f : 0.3f)).Any;

        Vector2 Place(BoardModel board, int plate) => board[plate].ToBoard(layout.Pieces[plate].Centre);
    }

    int ChooseTarget(BoardModel board) => board.Plates.ToList().MinBy(plate =>
    {
        var pins = board[plate].Pins;
        var effort = pins.Count + InTheLane(board, plate).Count * 0.5f + 3 * pins.Where(pin => !board.CanLift(pin)).Count;
        return effort - (plate == layout.Bomb?.Plate ? 1.5f : 0) + random.NextSingle() * 4;
    });

    /// <summary>Takes away something that holds the target, or with the chance <paramref name="caution"/> clears its way before letting it go.</summary>
    Move? NextMove(BoardModel board, int target, float caution)
    {
        var body = board[target];
        var lane = InTheLane(board, target);
        var wanted = body.Pins;
        if (body.IsLoose)
        {
            wanted = body.RestsOnBolts;
            foreach (var support in body.RestsOnPlates)
                wanted |= board[support].Pins | board[support].RestsOnBolts;
        }
        else if (body.Pins.Count == 1 && random.NextSingle() < caution && (lane | body.RestsOnBolts).Where(board.CanLift) is { Any: true } blockers)
        {
            wanted = blockers;
        }

        var (liftable, free) = (wanted.Where(board.CanLift), board.FreeHoles);
        if (!liftable.Any || !free.Any)
            return null;

        var from = liftable.ToList().MinBy(bolt => board.Plates.Where(plate => board[plate].Pins[bolt]).Count * 0.3f + random.NextSingle());
        var to = free.ToList().MinBy(hole => (FallsOn(board, target, hole) ? 8 : 0) + Obstruction(board, hole) * 0.5f + random.NextSingle() * 2);
        return new Move(from, to);
    }

    float Obstruction(BoardModel board, int hole)
    {
        var girths = 0f;
        foreach (var plate in fallingOn[hole] & board.Plates)
            girths += layout.Pieces[plate].Girth;
        return girths;
    }

    Bits InTheLane(BoardModel board, int plate) => board.Obstacles(plate).Where(bolt => FallsOn(board, plate, bolt));

    bool FallsOn(BoardModel board, int plate, int hole)
    {
        for (var point = layout.Holes[hole]; point.Y < BoardMetrics.Height / 2; point.Y += 0.35f)
        {
            if (board.Distance(plate, point) < 0.15f)
                return true;
        }

        return false;
    }

    sealed record Position(BoardModel[] Jury, List<List<Move>> Steps, float Promise)
    {
        public int Tries { get; set; }
    }
}
