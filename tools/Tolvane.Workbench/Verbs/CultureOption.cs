/*
 * An option that turns a culture's name into a CultureInfo, and an unknown name into a parse error
 * instead of an exception.
 */
using System.CommandLine;
using System.Globalization;

namespace Tolvane.Workbench;

/// <summary>The culture in which the machine writes numbers, by its name: "en-US", "de-DE" and so on.</summary>
sealed class CultureOption : Option<CultureInfo>
{
    public CultureOption() : base("--culture")
    {
        Description = "How the machine writes numbers; en-US by default, whatever this machine's own.";
        HelpName = "NAME";
        Arity = ArgumentArity.ExactlyOne;
        DefaultValueFactory = _ => new DriverOptions().NumberCulture;
        CustomParser = given =>
        {
            try
            {
                // Without predefinedOnly, some systems make up a culture for any well-formed name,
                // and a misspelt one would pass unnoticed.
                return CultureInfo.GetCultureInfo(given.Tokens[0].Value, predefinedOnly: true);
            }
            catch (CultureNotFoundException)
            {
                given.AddError($"--culture takes the name of a culture that this machine knows, such as de-DE.");
                return null;
            }
        };
    }
}
