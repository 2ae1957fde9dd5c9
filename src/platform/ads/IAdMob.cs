namespace Skarnel.Platform;

/// <summary>The network for the app-open ad, the rectangle and native ads. Answers and events come on the main thread.</summary>
public interface IAdMob
{
    void Init(IReadOnlyList<string> testDevices, Action done);

    void LoadAppOpenAd(string adUnit, Action<AppOpenAd> loaded, Action<AdError> failed);

    RectangleAd CreateRectangle(string adUnit);

    void LoadNativeAd(string adUnit, Action<NativeAd> loaded, Action<AdError> failed);
}

/// <param name="Micros">Millionths of the currency.</param>
public sealed record AdValue(long Micros, string Currency);

/// <summary>An ad of the network's. Its one holder sets the callbacks.</summary>
public abstract class AdMobAd
{
    /// <summary>Who filled the request.</summary>
    public abstract string SourceName { get; }

    /// <summary>The value is null when the network doesn't tell.</summary>
    public Action<AdValue?>? Paid { get; set; }
}

/// <summary>Good for one showing.</summary>
public abstract class AppOpenAd : AdMobAd
{
    public Action? Opened { get; set; }

    public Action? Impression { get; set; }

    public Action? Closed { get; set; }

    public Action<AdError>? FailedToPresent { get; set; }

    public abstract void Show();
}

/// <summary>A medium rectangle. It shows from its first load until it is hidden.</summary>
public abstract class RectangleAd : AdMobAd
{
    public const int WidthDp = 300, HeightDp = 250;

    public Action? Loaded { get; set; }

    public Action<AdError>? LoadFailed { get; set; }

    public abstract void Load();

    public abstract void Show();

    public abstract void Hide();

    /// <summary>Its top left corner, in dp from the screen's.</summary>
    public abstract void SetPosition(int x, int y);
}

public enum NativeAsset
{
    Icon,
    AdChoicesLogo,
    Headline,
    Body,
    CallToAction,
}

/// <param name="StarRating">From 0 to 5.</param>
public sealed record NativeContent(Picture Icon, Picture AdChoicesLogo, string Headline, string Body, string CallToAction, double StarRating);

/// <summary>An ad that the game lays out itself.</summary>
public abstract class NativeAd : AdMobAd
{
    public abstract NativeContent Content { get; }

    /// <summary>Makes a press on the widget that shows an asset a press on the ad. False when the network refuses.</summary>
    public abstract bool Register(NativeAsset asset, Widget widget);
}

public sealed partial class Services
{
    public IAdMob AdMob { get; set; } = new HouseAdMob();
}
