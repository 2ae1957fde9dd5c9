namespace Skarnel;

/// <summary>A plate. Nothing but contact holds it: it rests on the bolts that stand in its holes.</summary>
public sealed partial class MetalPiece : Component, ICollisionHandler
{
    /// <summary>The sideways push that keeps a plate from balancing for ever.</summary>
    const float NudgeSpeed = 0.2f;

    const float StalledSpeed = 0.1f;

    /// <summary>How far a free plate may drift, in units and degrees, and still be stalled.</summary>
    const float StalledDrift = 0.3f;
    const float StalledTurn = 5;

    /// <summary>Slower than this, in units and in degrees a second, a plate is taken to be at rest.</summary>
    const float RestingSpeed = 0.05f;
    const float RestingTurn = 2;

    /// <summary>A plate whose centre is this close to its one bolt turns on it like a wheel.</summary>
    const float BalancedArm = 0.05f;

    /// <summary>Degrees a second, and how far from upright, as a slope, a plate still counts as balanced on its bolt.</summary>
    const float TipSpeed = 4;
    const float TippedArm = 0.05f;
    const float QuietestHit = 0.5f;

    /// <summary>How near a bolt's shaft a plate's edge counts as resting on it.</summary>
    const float TouchingBolt = 0.03f;

    /// <summary>Game seconds that a free plate may lie still on the bolts of other plates before it slips behind them.</summary>
    const float SlipAfter = 1.5f;

    static readonly string[] SoundNames =
        [GameConfig.METAL_PIECE_HIT_1, GameConfig.METAL_PIECE_HIT_2, GameConfig.METAL_PIECE_HIT_3, GameConfig.METAL_PIECE_HIT_4];

    readonly BracketPallettes[] pallettes;
    readonly Sprite spriteRenderer;
    readonly Body rb;
    List<NutCenter> nutCenters = [];
    bool isActive;
    bool isFree;
    bool slipped;
    float stillFor, stallTurn;
    Vector2 stallPlace;

    MetalPiece(Body rb, Sprite spriteRenderer, BracketPallettes[] pallettes) =>
        (this.rb, this.spriteRenderer, this.pallettes) = (rb, spriteRenderer, pallettes);

    public static event Action<MetalPiece>? OnMetalPieceSpawn;

    public static event Action<MetalPiece>? OnMetalPieceDisable;

    public static Action<SkinSO>? OnUpdateSkin { get; set; }

    public Body Body => rb;

    public int DrawOrder => spriteRenderer.Order;

    /// <summary>No bolt stands in any of the plate's holes. It may still be lying on one.</summary>
    public bool IsFree() => nutCenters.Count > 0 && !nutCenters.Exists(static marker => marker.IsHaveBolt());

    /// <summary>
    /// At rest, and nothing that the player can lift holds it or stops it: every bolt in its holes is locked or lies under
    /// another plate, and it leans on no bolt that could be lifted out of its swing. A free plate that has slipped behind the
    /// bolts and lies still rests on plates alone, so it stays while they do. No move can let such a plate go.
    /// </summary>
    public bool IsHeldFast()
    {
        if (rb.Velocity.Length() >= RestingSpeed || MathF.Abs(rb.AngularVelocity) >= RestingTurn)
            return false;

        var held = false;
        foreach (var marker in nutCenters)
        {
            if (marker.FindBolt() is not { } bolt)
                continue;
            if (!bolt.IsLocked && !bolt.Nut.IsObscured())
                return false;
            held = true;
        }

        if (!held)
            return slipped;

        foreach (var bolt in GamePlayManager.Instance.Bolts)
        {
            if (!bolt.IsLocked && !bolt.Nut.IsObscured() && LiesOn(bolt))
                return false;
        }

        return true;
    }

    /// <summary>Rests against a bolt that doesn't stand in one of its holes. Once slipped, it passes behind every bolt.</summary>
    public bool LiesOn(Bolt bolt)
    {
        if (slipped || !bolt.IsActive || IsMyBolt(bolt))
            return false;

        foreach (var hit in Physics2D.Probe(bolt.Node.WorldPosition, BoardMetrics.BoltRadius + TouchingBolt, 1u << Node.Layer))
        {
            if (hit.Node.GetInParents<MetalPiece>() == this)
                return true;
        }

        return false;
    }

    public bool IsMyBolt(Bolt bolt) =>
        nutCenters.Exists(marker => Vector2.Distance(rb.SteppedPositionOf(marker.Node), bolt.Node.WorldPosition) <= SkarnelUtils.PointRadius);

    public void CheckFree()
    {
        Nudge();
        StartRoutine(CheckFree_IE());
    }

    public void SetDisable()
    {
        if (!isActive)
            return;

        isActive = false;
        Node.SetActive(false);
        OnMetalPieceDisable?.Invoke(this);
    }

    /// <summary>Knocks out every bolt that stands in one of the plate's holes.</summary>
    public void DestroyBolt() => nutCenters.ForEach(marker => marker.DestroyBolt());

    public string GetSoundName() => Rng.Pick(SoundNames);

    public void UpdateSkin(SkinSO skin)
    {
        if (skin is BracketSkinSO bracket)
            spriteRenderer.Picture = pallettes.First(pallette => pallette.bracketColor == bracket.bracketColor).tex;
    }

    public void OnCollisionEnter(Collision collision)
    {
        var other = collision.Other.Node;
        if (collision.Speed >= QuietestHit && (other.Get<MetalPiece>() is not null || (other.GetInParents<Bolt>() is { } bolt && !IsMyBolt(bolt))))
            Sfx.Play(GetSoundName(), isStack: false);
    }

    protected override void OnEnable()
    {
        isActive = true;
        OnMetalPieceSpawn?.Invoke(this);
        nutCenters = Node.GetAllInChildren<NutCenter>();
        Bolt.OnUpdatePosition += CheckFree;
        OnUpdateSkin += UpdateSkin;
        UpdateSkin(SkinManager.Instance.CurrentBracketSkin);
    }

    protected override void OnDisable()
    {
        Bolt.OnUpdatePosition -= CheckFree;
        OnUpdateSkin -= UpdateSkin;
    }

    Routine CheckFree_IE()
    {
        yield return GameUtility.GetWait(1);
        isFree = IsFree();
        while (isFree)
        {
            if (MathF.Abs(rb.Velocity.X) < StalledSpeed)
                Nudge();
            yield return GameUtility.GetWait(1);
        }
    }

    protected override void OnUpdate()
    {
        if (!rb.IsAsleep && nutCenters.Count > 0)
            KeepOffBalance();
        SlipWhenStalled();
    }

    /// <summary>
    /// A plate that no bolt holds can come to rest across two bolts of other plates, or in the notch between them, where no
    /// nudge moves it. Once it has lain still a moment, it slips behind every bolt, as their heads stand above all plates;
    /// the plates of its own layer still hold it up.
    /// </summary>
    void SlipWhenStalled()
    {
        if (slipped)
            return;

        // The nudge keeps a stalled plate twitching, so it is its headway that tells, not its speed.
        var (at, turn) = (Node.WorldPosition, Node.WorldRotation);
        if (Vector2.Distance(at, stallPlace) > StalledDrift || MathF.Abs(turn - stallTurn) > StalledTurn)
            (stallPlace, stallTurn, stillFor) = (at, turn, 0);
        stillFor += Time.Delta;
        if (stillFor < SlipAfter)
            return;

        // A bomb frees a plate without the free check, so this asks itself, though only once a stall.
        if (!IsFree())
        {
            stillFor = 0;
            return;
        }

        slipped = true;
        rb.IgnoreCollisions(GamePlayManager.Instance.Bolts.Select(static bolt => bolt.Body));
    }

    /// <summary>
    /// A plate may rest only where it hangs: on two bolts or more, or under its one bolt. Balanced above that bolt, it is
    /// tipped the way the nudge goes, so that its empty hole never seems to wait for a bolt.
    /// </summary>
    void KeepOffBalance()
    {
        NutCenter? pin = null;
        var pins = 0;
        foreach (var marker in nutCenters)
        {
            if (pins < 2 && marker.IsHaveBolt())
                (pin, pins) = (marker, pins + 1);
        }

        if (pins != 1)
        {
            rb.CanSleep = pins > 1;
            return;
        }

        var arm = rb.WorldCentre - rb.SteppedPositionOf(pin!.Node);
        var isBalanced = arm.LengthSquared() < BalancedArm * BalancedArm;
        rb.CanSleep = isBalanced || arm.Y < 0;
        if (!isBalanced && arm.Y > 0 && MathF.Abs(arm.X) < TippedArm * arm.Y && MathF.Abs(rb.AngularVelocity) < TipSpeed)
            rb.AngularVelocity = arm.X < 0 ? TipSpeed : -TipSpeed;
    }

    void Nudge() => rb.Velocity = rb.Velocity with { X = NudgeSpeed };
}
