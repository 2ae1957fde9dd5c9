namespace Skarnel;

/// <summary>A booster in play. While in use it waits for a release over a valid target, applies itself there and confirms.</summary>
public abstract class FeatureBase
{
    /// <summary>The pointer went down on the board during this use, so the release of the press that began it is no target.</summary>
    bool isAiming;

    /// <summary>The booster has been applied and spent.</summary>
    public static event Action? OnFeatureConfirm;

    /// <summary>A booster has begun.</summary>
    public static event Action<FeatureBase>? OnFeatureUsed;

    /// <summary>A target has been picked.</summary>
    public static event Action? OnShowConfirm;

    public FeatureSO featureSO => field ??= FeatureDictionary.GetByType(GetFeatureType())!;

    public abstract FeatureType GetFeatureType();

    public virtual void OnBeginUse()
    {
        isAiming = false;
        InputManager.OnMouseDown += PlayerHandDown;
        InputManager.OnMouseUp += PlayerHandUp;
        OnFeatureUsed?.Invoke(this);
    }

    public virtual void OnEndUse()
    {
        InputManager.OnMouseDown -= PlayerHandDown;
        InputManager.OnMouseUp -= PlayerHandUp;
    }

    public virtual void Confirm()
    {
        featureSO.SaveAmount(featureSO.amount - 1);
        OnFeatureConfirm?.Invoke();
    }

    /// <summary>Takes back whatever this use has done to the board.</summary>
    public abstract void Cancel();

    /// <summary>Takes the target at a world point. False, with nothing changed, where there is none.</summary>
    protected abstract bool TryPick(Vector2 point);

    void PlayerHandDown() => isAiming = !Input.PointerShielded;

    void PlayerHandUp()
    {
        if (!isAiming || Input.PointerShielded || !TryPick(GameUtility.PointerInWorld))
            return;

        OnShowConfirm?.Invoke();
        Confirm();
    }
}
