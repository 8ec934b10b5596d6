/*
 * Turns lines of text into calls on a GameDriver. Run reads a whole script and hands its commands
 * to Obey, adding the line's number and text to a failure; Monkey calls Obey directly, so its
 * random steps can be printed and played again. Obey picks an action by the words of the line and
 * carries it out at once. Only tree and shot write to the output.
 */
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tolvane.Workbench;

/// <summary>
/// The little language of <c>play</c>: a command a line, with quotes around what holds blanks, and # for comments.
/// </summary>
public sealed class PlayScript(GameDriver game, TextWriter output)
{
    /// <summary>
    /// Shown in the description of play's FILE argument and in the error for an unknown command, so
    /// a command added to Obey needs its entry here.
    /// </summary>
    public const string Help = """
        wait SECONDS | until SCENE [SECONDS] | see "TEXT" [SECONDS] | open SCENE
        tap NAME [N] | tap "LABEL" [N] | hold NAME SECONDS | at X Y | drag X Y X Y | scroll X Y NOTCHES
        type TEXT | key NAME | back | restart | shot FILE.png | tree | mirror
        fault STATUS | fault drop | fault cutoff | fault hold | release
        """;

    const string AnyRequest = "";

    public void Run(TextReader script)
    {
        // Blank lines and comments are counted as well, so the number in a failure matches the
        // line in the file.
        for (int number = 1; script.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    Obey(line);
            }
            catch (DriverException failure)
            {
                throw new DriverException($"Line {number}, {line}: {failure.Message}");
            }
        }
    }

    public void Obey(string line)
    {
        // The splitter takes off the quotes, so tap "Buy now" is two words. A # starts a comment
        // only as a word of its own: a#b stays whole. The first pattern that fits wins, so fault
        // drop must stand before fault STATUS, which would try to read "drop" as a number. Text of
        // several words after type is cut from the line itself, which keeps its blanks as written.
        Action act = CommandLineParser.SplitCommandLine(line).TakeWhile(word => word != "#").ToArray() switch
        {
            ["wait", var seconds] => () => game.Wait(Number(seconds)),
            ["until", var scene] => () => game.Until(scene),
            ["until", var scene, var seconds] => () => game.Until(scene, Number(seconds)),
            ["see", var text] => () => game.UntilSees(text),
            ["see", var text, var seconds] => () => game.UntilSees(text, Number(seconds)),
            ["open", var scene] => () => game.Open(scene),
            ["tap", var target] => () => game.Tap(target),
            ["tap", var target, var index] => () => game.Tap(target, (int)Number(index)),
            ["hold", var target, var seconds] => () => game.Hold(target, Number(seconds)),
            ["at", var x, var y] => () => game.TapAt(Number(x), Number(y)),
            ["drag", var x, var y, var toX, var toY] => () => game.Drag(Number(x), Number(y), Number(toX), Number(toY)),
            ["scroll", var x, var y, var notches] => () => game.Scroll(Number(x), Number(y), Number(notches)),
            ["type", var text] => () => game.Type(text),
            ["type", _, ..] => () => game.Type(line["type ".Length..]),
            ["key", var name] when Enum.TryParse(name, ignoreCase: true, out Key key) => () => game.Press(key),
            ["back"] => game.Back,
            ["restart"] => game.Restart,
            ["shot", var file] => () => Shoot(file),
            ["tree"] => () => output.WriteLine(game.Tree()),
            ["fault", "drop"] => () => game.Server.Faults.Drop(AnyRequest),
            ["fault", "cutoff"] => () => game.Server.Faults.CutOff(AnyRequest),
            ["fault", "hold"] => () => game.Server.Faults.Hold(AnyRequest),
            ["fault", var status] => () => game.Server.Faults.Fail(AnyRequest, (int)Number(status)),
            ["release"] => game.Server.Faults.Clear,
            ["mirror"] => () => game.CheckMirror(Mirror.MeantToLag(game)),
            _ => throw new DriverException($"That is no command. There are:\n{Help}"),
        };
        act();
    }

    /// <summary>
    /// The invariant culture makes 1.5 mean one and a half on every machine, whatever culture the
    /// game is told to use.
    /// </summary>
    static float Number(string word) => float.TryParse(word, CultureInfo.InvariantCulture, out float number)
        ? number
        : throw new DriverException($"{word} is not a number.");

    /// <summary>
    /// Flaws are only printed here; they don't stop the script.
    /// </summary>
    void Shoot(string file)
    {
        game.Shot(file);
        foreach (string flaw in game.Flaws())
            output.WriteLine($"{file}: {flaw}");
    }
}
