/*
 * Keeps the set of screen names that have been on show, to be held against the names that can be.
 * Reachable gathers its names by reflection over the game's assembly and adds the entries of
 * Others. Look fills Seen from the live stage under those same names, so a name in Reachable but
 * not in Seen is a screen still to be found.
 */
using IsomatricBuildingSystem;
using Quindle;
using Vexlar;

namespace Skarnel.Workshop;

/// <summary>The screens that have shown. Every <see cref="UIHandler"/> counts, so a new one has to be reached too.</summary>
sealed class Sightings
{
    /// <summary>Screens that nothing opens for a player.</summary>
    static readonly Type[] OutOfReach = [typeof(CheatUIhandler), typeof(NotEnoughStar), typeof(PreviewRewardCanvas)];

    /// <summary>
    /// Screens that no component type of their own gives away, or that need a further test, such as
    /// words on the screen.
    /// </summary>
    static readonly (string Name, Func<Play, bool> Shows)[] Others =
    [
        ("Loading", _ => SplashCanvasController.Instance.IsShowing),
        ("Rating", game => game.Shows<RatePopupController>()),
        ("Cropper", game => game.Shows<CropFrame>()),
        ("Consent", game => game.Sees("Decline")),
        ("Offline", game => game.Sees("Network settings")),
        ("PublisherUpdate", game => game.Shows<VexlarPopupForceUpdate>() && game.Sees("Update")),
        ("Spotlight", _ => TutorialUIManager.InstanceOrNull is { IsShowing: true }),
        ("ItemRing", game => game.Shows<FeatureButton_Hidden>()),
        .. Enum.GetValues<FullScreenAd>().Select(kind => ($"{kind}Ad", (Func<Play, bool>)(game => game.Ad?.Kind == kind))),
    ];

    public static IEnumerable<string> Reachable => typeof(Game).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && IsScreen(type)).Except(OutOfReach).Select(type => type.Name)
        .Concat(Others.Select(other => other.Name));

    public SortedSet<string> Seen { get; } = [];

    /// <summary>Notes what shows, and says whether any of it is new.</summary>
    public bool Look(Play game)
    {
        var known = Seen.Count;
        Seen.UnionWith(Stage.FindAll<Component>().Where(part => IsScreen(part.GetType()) && Play.IsVisible(part.Node)).Select(screen => screen.GetType().Name));
        // A name already in Seen is skipped before its test runs, so each of these tests stops
        // costing anything once it has succeeded.
        Seen.UnionWith([.. Others.Where(other => !Seen.Contains(other.Name) && other.Shows(game)).Select(other => other.Name)]);
        return Seen.Count > known;
    }

    /// <summary>
    /// IsSubclassOf is false for the type itself, so the two base classes do not count as screens.
    /// </summary>
    static bool IsScreen(Type type) => type.IsSubclassOf(typeof(UIHandler)) || type.IsSubclassOf(typeof(PooledPopup));
}
