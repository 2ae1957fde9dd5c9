/*
 * Adds a --size option that turns text such as 540x960 into a width and a height, and gives 540 by
 * 960 when left out.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Skarnel.Workshop;

sealed class WindowSizeOption : Option<(int Width, int Height)>
{
    public WindowSizeOption() : base("--size")
    {
        Description = "The window, as WxH.";
        CustomParser = Parse;
        DefaultValueFactory = _ => (540, 960);
    }

    static (int, int) Parse(ArgumentResult result)
    {
        // Turns down 540X960, 540x and 0x960 alike.
        if (result.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height) && width > 0 && height > 0)
            return (width, height);

        result.AddError("--size takes a width and a height, such as 540x960.");
        return default;
    }
}
