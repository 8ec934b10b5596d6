/*
 * An option that accepts the exact name of a LanguageCode member and yields null when it is not
 * given, which callers can tell from any language.
 */
using System.CommandLine;
using Tolvane.Utils;

namespace Tolvane.Workbench;

/// <summary>A language of the settings, by its code: "en", "de", "zht" and so on.</summary>
sealed class LanguageOption : Option<Enums.LanguageCode?>
{
    public LanguageOption(string name, string description) : base(name)
    {
        Description = description;
        HelpName = "CODE";
        Arity = ArgumentArity.ExactlyOne;
        CustomParser = given =>
        {
            string code = given.Tokens[0].Value;
            // Enum.Parse alone would also take numbers such as "3", so the code is first looked up
            // among the names, where case counts.
            if (Enum.GetNames<Enums.LanguageCode>().Contains(code))
                return Enum.Parse<Enums.LanguageCode>(code);
            given.AddError($"{name} takes one of {string.Join(", ", Enum.GetNames<Enums.LanguageCode>())}.");
            return null;
        };
    }
}
