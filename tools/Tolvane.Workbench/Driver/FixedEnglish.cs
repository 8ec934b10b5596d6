namespace Tolvane.Workbench;

/// <summary>
/// The texts that the game's design writes in English in every language, so that a translated screen may show them. A
/// placeholder such as <c>{0}</c> stands for any text. Anything else in English on a translated screen is a slip.
/// </summary>
static class FixedEnglish
{
    public static IReadOnlyList<string> Texts { get; } =
    [
        // The day of the dungeon is the name of its weekday as the calendar's enumeration spells it.
        "Monday", "Tuesday", "Wednesday", "Thursday", "Friday", "Saturday", "Sunday",

        // The guide's steps, the inventory's rows, the sell button and the mailbox's collect button.
        "Step {0}", "Item {0}", "Get",

        // The stage's badge, the Rumble's ranks and points and the battle's totals.
        "Area {0}", "{0}rank", "{0}pt", "+{0}point", "Total",

        // A reward of a victory that comes from a box of its own is marked with the box's member name.
        "Timelimit", "Special", "Tutorial", "Mission",

        // A key counter at its cap, and a level or a skill at its top.
        "MAX",

        // A level is "Lv." and its number everywhere.
        "Lv.{0}", "Lv. {0}", "Lv.",

        // The notices that the game shows before, or without, its texts.
        "Network Error", "NOTICE", "Server is being checked", "Server is being checked.", "Time out retry please",
        "Please check the network status", "Login in another device has been detected.",
        "Update is now available. Please update the game.",
        "Are you sure that you want to remove your account? If you proceed this, your account data will be removed and "
            + "no longer be able to play with the current account.",

        // The words that the player types to remove the account are English in every language.
        "remove my account",

        // The list of languages names each in its own words.
        "English", "Deutsch", "Français", "Español", "Português", "Tiếng Việt",

        // The sign-in services go by their names, and their buttons and notices by the design's English.
        "Player Profile", "Guild Pass", "{0} Login", "{0} Connected", "{0} Login Success!", "{0} Login Fail!", "Logout",

        // The push consents, and what only a phone offers.
        "{0} [Orvenhall] Push alarm reception agreement processed.",
        "{0} [Orvenhall] Night Push alarm reception agreement processed.",
        "This device has no Game Center.", "Not available during the beta test",
    ];
}
