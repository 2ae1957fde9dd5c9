namespace Skarnel;

/// <summary>The tutorials' pointing hand. Its node is the fingertip; positions are those of its canvas unless they say otherwise.</summary>
public sealed class HandCursorController : Component
{
    const float scale = 1.3f;
    const float scaleTime = 0.5f;
    const float GlideTime = 0.75f;

    readonly ParticleEmitter par = new(Particles.Tap);

    /// <summary>The tap pulse is running, so the hand has arrived where it points.</summary>
    public bool isAniming { get; private set; }

    public Widget Layout() => new Widget("Hand") { par, new Widget { new Image(Pictures.Hand).Sized(170).At(14, -78) }.Turned(28) }.Hidden().With(this);

    public void Hide()
    {
        ResetState();
        Node.SetActive(false);
    }

    /// <summary>Stops whatever the hand is acting out.</summary>
    public void ResetState()
    {
        Node.KillTweens();
        (isAniming, Node.Scale) = (false, Vector2.One);
    }

    public void Click() => ShowClickAnim();

    /// <summary>Starts the tap pulse, unless it is running.</summary>
    public void ShowClickAnim()
    {
        if (isAniming)
            return;

        Node.SetActive(true);
        par.SetActive(true);
        isAniming = true;
        new Sequence(Node).Append(Node.TweenScale(scale, scaleTime).Looped(2, backAndForth: true).Then(par.Play)).Forever();
    }

    public void Follow(Vector2 pos)
    {
        if (!isAniming)
            ResetState();
        Node.WorldPosition = pos;
        Click();
    }

    /// <summary>Points at a place on the board.</summary>
    public void FollowWorldPos(Vector2 worldPos) => Follow(SkarnelTutorialUIHandler.FromBoard(worldPos));

    /// <summary>Glides to a place, and taps there.</summary>
    public Routine Follow_IE(Vector2 pos)
    {
        ResetState();
        Node.SetActive(true);
        par.SetActive(false);
        yield return Node.TweenWorldPosition(pos, GlideTime);
        Follow(pos);
    }

    /// <summary>Acts out a drag, over and over.</summary>
    public void Swipe(Vector2 beginPos, Vector2 endPos)
    {
        const float Pause = 0.35f;
        ResetState();
        Node.Scale = new Vector2(scale);
        new Sequence(Node)
            .Append(Node.TweenScale(1, scaleTime).OnStart(() => Node.WorldPosition = beginPos).Then(par.Play))
            .Append(Node.TweenWorldPosition(endPos, 1).Delayed(Pause))
            .Append(Node.TweenScale(scale, scaleTime).Delayed(Pause).OnStart(par.Play))
            .Forever();
    }
}
