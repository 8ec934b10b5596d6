using System.CommandLine;

namespace Tolvane.Workbench;

/// <summary>
/// Something that the workbench can do. A subclass adds its arguments in its constructor, and is found by reflection.
/// </summary>
abstract class Verb : Command
{
    protected Verb(string name, string description) : base(name, description) => SetAction(given =>
    {
        try
        {
            return Run(given) ? 0 : 1;
        }
        catch (DriverException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    });

    /// <summary>Does the work, and tells whether all was well.</summary>
    protected abstract bool Run(ParseResult given);
}
