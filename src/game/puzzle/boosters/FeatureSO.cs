namespace Skarnel;

/// <summary>A booster, and how many of it the player holds.</summary>
public sealed class FeatureSO
{
    const string amountSaveKey = "Amount of feature";
    const int StartingAmount = 1;

    public readonly Picture icon;
    public readonly FeatureType featureType;
    public readonly int levelUnlocked;
    public readonly string title;
    public readonly string description;
    public readonly int price;

    /// <summary>The count in memory. Only <see cref="SaveAmount"/> stores it.</summary>
    public int amount;

    public FeatureSO(FeatureData data)
    {
        (featureType, title, description, _, levelUnlocked, price) = data;
        icon = Picture.Svg(data.Icon);
        Initialize();
    }

    public event Action<int> OnAmountChange = delegate { };

    string SaveKey => amountSaveKey + featureType;

    /// <summary>Reads the stored count, without an event.</summary>
    public void Initialize() => amount = Store.Get(SaveKey, StartingAmount);

    /// <summary>Raises a count of 0 to 1, in memory only.</summary>
    public void LendOneIfNone()
    {
        if (amount <= 0)
            OnAmountChange(amount = 1);
    }

    /// <summary>Stores a new count; a negative one is ignored.</summary>
    public void SaveAmount(int value)
    {
        if (value < 0)
            return;
        amount = value;
        Store.Set(SaveKey, value);
        OnAmountChange(value);
    }
}
