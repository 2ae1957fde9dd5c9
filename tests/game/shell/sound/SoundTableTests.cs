/*
 * Checks that SoundTable.Load refuses a faulty table with a message that names the fault. Each
 * case writes a valid table and a one-sample WAV to a temporary folder, spoils the table by one
 * text replacement and points the static Content.Root there. Dispose restores the root for later
 * tests.
 */
namespace Skarnel.Tests;

public sealed class SoundTableTests : IDisposable
{
    const string Good = """
        {
          "effects": [{ "name": "Ping", "clip": "sound/a.wav", "volume": 0.5 }],
          "tap": { "name": "Tap", "clip": "sound/a.wav" },
          "puzzleMusic": { "name": "Puzzle", "clip": "sound/a.wav" },
          "homeMusic": { "name": "Home", "clip": "sound/a.wav" }
        }
        """;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("skarnel-sound");

    public void Dispose()
    {
        Content.Root = Repository.Content;
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("0.5", "1.5", "effects[0].volume: must be from 0 to 1")]
    [InlineData("Home", "Ping", "homeMusic.name: \"Ping\" is used twice")]
    [InlineData("a.wav", "b.wav", "effects[0].clip: there is no file \"sound/b.wav\"")]
    [InlineData("a.wav", "sounds.json", "not a WAV file")]
    public void A_broken_table_is_refused_with_the_field_at_fault(string good, string bad, string problem)
    {
        Content.Root = folder.FullName;
        folder.CreateSubdirectory("sound");
        File.WriteAllBytes(Content.PathOf("sound/a.wav"), Wav.Encode([0], Mixer.SampleRate, channels: 1));
        // Replace changes each match, so with b.wav all four clips are missing and the error names
        // the first. It minds case: "Home" changes the name but not the key homeMusic.
        File.WriteAllText(Content.PathOf("sound/sounds.json"), Good.Replace(good, bad));

        Assert.Equal($"content/sound/sounds.json: {problem}", Assert.Throws<ContentException>(SoundTable.Load).Message);
    }
}
