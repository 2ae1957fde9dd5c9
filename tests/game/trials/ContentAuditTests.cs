/*
 * Checks the content audit from both sides: the shipped files pass, and a damaged file of each
 * kind is reported by name. The damage is done in a temporary copy that the static Content.Root
 * points to until Dispose restores it.
 */
namespace Skarnel.Tests;

public sealed class ContentAuditTests : IDisposable
{
    readonly string copy = Directory.CreateTempSubdirectory("skarnel-content").FullName;

    [Fact]
    public void The_shipped_content_passes() => ContentAudit.Run();

    [Fact]
    public void No_kind_of_file_is_left_unread()
    {
        SavedGame.Read(Repository.Content).Write(copy);
        // A JSON file whose name does not end in a digit is a kind of its own; other files are
        // grouped by folder and extension, and the first in sorted order stands for its group.
        var kinds = Directory.GetFiles(copy, "*", SearchOption.AllDirectories).Order()
            .DistinctBy(path => (Path.GetDirectoryName(path), char.IsDigit(Path.GetFileNameWithoutExtension(path)[^1]) || Path.GetExtension(path) != ".json" ? Path.GetExtension(path) : path))
            .Where(path => Path.GetExtension(path) is not (".html" or ".model"));

        // What has passed is not read again, so the files are mended in the order in which the audit comes to them.
        var broken = kinds.ToDictionary(path => Path.GetRelativePath(copy, path).Replace('\\', '/'), File.ReadAllBytes);
        foreach (var (file, content) in broken)
            File.WriteAllBytes(Path.Combine(copy, file), content[..(content.Length / 2)]);

        Content.Root = copy;
        while (broken.Count > 0)
        {
            var complaint = Record.Exception(ContentAudit.Run)?.GetBaseException();
            Assert.True(complaint is ContentException, $"{string.Join(", ", broken.Keys)} went unnoticed: {complaint}");
            Assert.DoesNotContain('\n', complaint.Message);
            // The complaint must name exactly one file that is still broken. Mending it lets the
            // next run get further, until none is left.
            var file = Assert.Single(broken.Keys, name => complaint.Message.StartsWith($"content/{name}: "));
            File.WriteAllBytes(Path.Combine(copy, file), broken[file]);
            broken.Remove(file);
        }
    }

    public void Dispose()
    {
        Content.Root = Repository.Content;
        Directory.Delete(copy, recursive: true);
    }
}
