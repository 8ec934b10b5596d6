using Tolvane.LocalServer;

namespace Tolvane.Workbench;

sealed class AlchemyGallery : IGallery
{
    static readonly string[] Making = ["manufacture_evostone", "MakeStones", "ConfirmStones"];
    static readonly string[] Brewing = ["manufacture_badge", "fury", "Brew"];

    public IEnumerable<Exhibit> Exhibits =>
    [
        Tapping("Alchemy.Help", "helpBtn"),
        Tapping("Alchemy.Stones", Making),
        Tapping("Alchemy.Stones.Confirm", Making[..^1]),
        Tapping("Alchemy.Stones.Stock", "manufacture_evostone", "MyStones"),
        Tapping("Alchemy.Stones.LevelUp", "manufacture_evostone", "LevelUp", "Confirm_Btn"),
        Tapping("Alchemy.Stones.Result", [.. Making, "FinishNow", "Confirm_Btn"], AwaitResult),
        Tapping("Alchemy.Combine", "combine_evostone", "LowMore", "LowMore", "MiddleMore"),
        Tapping("Alchemy.Brew", [.. Brewing, "Unlock", "Confirm_Btn"]),
        Tapping("Alchemy.Brew.Bet", "manufacture_badge", "iron", "BetMore"),
        Tapping("Alchemy.Brew.Result", [.. Brewing, "FinishNow", "Confirm_Btn"], AwaitResult),
        Tapping("Alchemy.Enchant", ["enhance_badge"], PickBadges),
        Tapping("Alchemy.Enchant.Filter", "enhance_badge", "Filter"),
        Tapping("Alchemy.Enchant.Badge", "enhance_badge", "Badge"),
        Tapping("Alchemy.Enchant.Result", ["enhance_badge"], game =>
        {
            PickBadges(game);
            game.Tap("DoEnchant");
            game.Tap("Confirm_Btn");
            AwaitResult(game);
        }),
    ];

    static Exhibit Tapping(string name, params string[] taps) => Tapping(name, taps, _ => { });

    static Exhibit Tapping(string name, string[] taps, Action<GameDriver> then) => Exhibit.InScene(name, game =>
    {
        Array.ForEach(taps, target => game.Tap(target));
        then(game);
    }, SampleAccount.Rich);

    static void AwaitResult(GameDriver game) => game.Until(() => game.CanTap("CloseResult"));

    static void PickBadges(GameDriver game)
    {
        foreach (int index in (int[])[0, 1, 1])
        {
            game.Tap("Badge", index: index);
            game.Tap("Choose");
        }
    }
}
