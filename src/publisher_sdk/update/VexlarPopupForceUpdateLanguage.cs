namespace Vexlar;

/// <summary>The update popup's texts in one language, which goes by its English name.</summary>
public sealed record LocalizeInfo(string Language, string Cancel, string Update, string Title);

public sealed record VexlarPopupForceUpdateLanguage(IReadOnlyList<LocalizeInfo> localizeInfos)
{
    const string File = "publisher/VexlarPopupForceUpdateLanguage.json";

    public static LocalizeInfo? Find(string language) => Content.Exists(File)
        ? Content.Json<VexlarPopupForceUpdateLanguage>(File).localizeInfos.FirstOrDefault(texts => texts.Language == language)
        : null;
}
