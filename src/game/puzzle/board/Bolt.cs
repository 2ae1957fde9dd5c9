namespace Skarnel;

/// <summary>A bolt's place on the board. Its collider pins the plates even while its head is lifted, until it is moved.</summary>
public sealed class Bolt : Component
{
    readonly Body body;
    readonly Collider collid;
    readonly BoltAnimation boltAnimation;
    readonly List<MetalPiece> covers;
    NutBase nut;

    Bolt(NutBase nut, Body body, Collider collid, BoltAnimation boltAnimation, IEnumerable<MetalPiece> covers)
    {
        (this.nut, this.body, this.collid, this.boltAnimation, this.covers) = (nut, body, collid, boltAnimation, [.. covers]);
        nut.Bolt = this;
    }

    public static event Action<Bolt>? OnBoltSpawn;

    public static event Action? OnUpdatePosition;

    public static Action<SkinSO>? OnUpdateSkin { get; set; }

    public NutBase Nut => nut;

    public Body Body => body;

    /// <summary>On the board: neither removed nor knocked out.</summary>
    public bool IsActive { get; private set; }

    public bool IsLifted => IsActive && boltAnimation.BoltStates == BoltStates.Open;

    public bool CanSwap => !boltAnimation.IsAniming && !IsLocked;

    public bool IsLocked { get => boltAnimation.IsLocked; set => boltAnimation.IsLocked = value; }

    /// <summary>A bolt standing in a hole. It lies beneath the plates that cover it, and meets them only once it has been moved.</summary>
    public static Node Template(NutBase nut, IEnumerable<MetalPiece> covers, bool startIsLocked)
    {
        var body = new Body(BodyKind.Static);
        var collider = new CircleCollider(ColliderKind.Solid, BoardMetrics.BoltRadius);
        var look = new BoltAnimation(startIsLocked);
        return new Node("Bolt") { Layer = (int)LayerEnum.Bolt, Position = nut.Node.Position }
            .Holding(look.Layout())
            .With(body, collider, look, new Bolt(nut, body, collider, look, covers));
    }

    public void OnChoosed() => boltAnimation.SwitchState(BoltStates.Open);

    public void BoltClose() => boltAnimation.SwitchState(BoltStates.Close);

    /// <summary>Moves to a hole, which may be its own.</summary>
    public void ToNut(NutBase target)
    {
        if (target != nut)
            Uncover();

        nut.Bolt = null;
        nut = target;
        target.Bolt = this;
        BoltClose();
        body.MoveTo(target.Node.WorldPosition);
        OnUpdatePosition?.Invoke();
    }

    /// <summary>Showing the highlight also screws a lifted bolt back in.</summary>
    public void ShowHighlight(bool show)
    {
        if (!IsActive)
            return;

        boltAnimation.ShowHighlight(show);
        if (show)
            BoltClose();
    }

    /// <summary>The screwdriver's work: the hole is empty at once, and the plates are let go when the bolt has faded.</summary>
    public void TurnOff()
    {
        if (LeaveBoard())
            boltAnimation.RemoveAnim();
    }

    /// <summary>A bomb's work: the bolt lets go at once and tumbles off the board.</summary>
    public void DestroyBolt()
    {
        if (!LeaveBoard())
            return;

        collid.Enabled = false;
        boltAnimation.DestroyAnim(body);
    }

    public void Unlock() => boltAnimation.UnlockAnim();

    /// <summary>Places the bolt and its hole, before the board goes on stage.</summary>
    public void SetUpPosition(Node root) => nut.Node.WorldPosition = Node.WorldPosition = root.WorldPosition;

    public void UpdateSkin(SkinSO skin) => boltAnimation.UpdateSkin(skin.texture);

    protected override void OnWake()
    {
        foreach (var plate in covers)
            body.IgnoreCollision(plate.Body);
        Restack();
    }

    protected override void OnEnable()
    {
        OnUpdateSkin += UpdateSkin;
        MetalPiece.OnMetalPieceDisable += OnPlateCleared;
        if (SkinManager.Instance.CurrentScrewSkin is { } skin)
            UpdateSkin(skin);
    }

    protected override void OnStart()
    {
        IsActive = true;
        OnBoltSpawn?.Invoke(this);
    }

    protected override void OnDisable()
    {
        OnUpdateSkin -= UpdateSkin;
        MetalPiece.OnMetalPieceDisable -= OnPlateCleared;
    }

    bool LeaveBoard()
    {
        if (!IsActive)
            return false;

        (IsActive, nut.Bolt) = (false, null);
        return true;
    }

    void OnPlateCleared(MetalPiece plate)
    {
        if (covers.Remove(plate))
            Restack();
    }

    void Uncover()
    {
        foreach (var plate in covers)
            body.IgnoreCollision(plate.Body, ignore: false);
        covers.Clear();
        Restack();
    }

    void Restack() => boltAnimation.LieBeneath(covers.Min(plate => (int?)plate.DrawOrder));
}
