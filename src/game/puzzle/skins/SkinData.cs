namespace Skarnel;

/// <summary>An entry of <c>skins.json</c>. <paramref name="Picture"/> names a file of <c>art/board</c>; only a bracket skin has a colour.</summary>
public sealed record SkinData(
    string Name, string Picture, GameResourceType UnlockBy, int Price, bool DefaultUnlock = false, BracketColor Color = BracketColor.Default);

/// <summary><c>skins.json</c>. The first bracket skin is the default.</summary>
public sealed record SkinCatalogue(IReadOnlyList<SkinData> Screws, IReadOnlyList<SkinData> Brackets)
{
    public static SkinCatalogue Load() => Content.Json<SkinCatalogue>("skins.json", (skins, check) =>
    {
        check.That(skins.Brackets.Count > 0, "brackets", "needs a default skin");
        var names = new HashSet<string>();
        foreach (var (field, list) in new[] { ("screws", skins.Screws), ("brackets", skins.Brackets) })
        {
            foreach (var (i, skin) in list.Index())
            {
                check.That(skin is not null && names.Add(skin.Name), $"{field}[{i}].name", "must be unique");
                check.That(Content.Exists($"art/board/{skin.Picture}.svg"), $"{field}[{i}].picture", "names no file");
            }
        }
    });
}
