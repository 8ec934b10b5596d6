/*
 * An option that reads a size such as 1024x768 into a pair of numbers, and falls back on the
 * design size of the screen.
 */
using System.CommandLine;

namespace Tolvane.Workbench;

/// <summary>The size of the window that a verb pretends to have.</summary>
sealed class SizeOption : Option<(int Width, int Height)>
{
    public SizeOption() : base("--size")
    {
        Description = "The window in pixels, such as 1024x768.";
        HelpName = "WxH";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => (Screen.DesignWidth, Screen.DesignHeight);
        CustomParser = given =>
        {
            string[] sides = given.Tokens[0].Value.Split('x');
            // Needs exactly two sides around a small x, each from 0 to 65535: 1024, 1x2x3, -5x10
            // and 70000x10 are all refused.
            if (sides is [var x, var y] && ushort.TryParse(x, out var width) && ushort.TryParse(y, out var height))
                return (width, height);
            given.AddError("--size needs a width and a height, such as 1024x768.");
            return default;
        };
    }
}
