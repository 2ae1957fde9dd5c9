namespace Skarnel.Platform;

/// <summary>A picture to pass on, with the words that go with it.</summary>
public sealed record SharedPicture(string FileName, byte[] Png, string Subject, string Text);

/// <summary>Lets the player hand a picture to another program.</summary>
public interface IShareSheet
{
    void Share(SharedPicture picture);
}

/// <summary>Stands in for a share sheet: shows the picture in a folder of its own under the data folder, and copies the text.</summary>
public sealed class FolderShareSheet(Action<string> copyToClipboard) : IShareSheet
{
    public void Share(SharedPicture picture)
    {
        var (disk, folder) = (App.Host.Disk, Path.Combine(App.Host.DataFolder, "shared"));
        App.RunInBackground(() =>
        {
            try
            {
                disk.Write(Path.Combine(folder, picture.FileName), picture.Png);
                App.Post(() => Offer(picture, folder));
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Error($"Can't write the picture to share: {failure.Message}");
            }
        });
    }

    void Offer(SharedPicture picture, string folder)
    {
        Log.Info($"Share {picture.FileName}: {picture.Subject} {picture.Text}");
        copyToClipboard(picture.Text);
        Services.Current.Links.Open(new Uri(folder).AbsoluteUri);
    }
}

public sealed partial class Services
{
    public IShareSheet ShareSheet { get; set; } = new FolderShareSheet(copyToClipboard: static _ => { });
}
