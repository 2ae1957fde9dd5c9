using System.Diagnostics.CodeAnalysis;

namespace Skarnel.Engine;

/// <summary>States what one content file must satisfy beyond its shape.</summary>
public sealed class ContentCheck(string file)
{
    public void That([DoesNotReturnIf(false)] bool holds, string field, string problem)
    {
        if (!holds)
            throw new ContentException(file, field, problem);
    }
}
