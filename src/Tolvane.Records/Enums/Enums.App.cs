namespace Tolvane.Utils;

/// <summary>
/// The game-wide enumerations. Numbers travel in JSON and names become scene names, paths and text keys,
/// so neither may change, however a name is spelt.
/// </summary>
public static partial class Enums
{
    /// <summary>The game's scenes; the name is the one a scene is loaded by.</summary>
    public enum Scene
    {
        Splash = 0,
        Provision = 1,
        Login = 2,
        Lobby = 3,
        Commander = 4,
        Tower = 5,
        Shop = 6,
        BlackMarket = 7,
        AdventureBattleReady = 8,
        AdventureBattle = 9,
        RumbleBattleMatch = 10,
        RumbleBattleReady = 11,
        RumbleBattle = 12,
        SevenDaysBattleMatch = 13,
        SevenDaysBattleReady = 14,
        SevenDaysBattle = 15,
        TutorialBattle = 16,
        Inventory = 17,
        Hero = 18,
        QuestScene = 19,
        Alchemy = 20,
        Summon = 21,
        Worldmap = 22,
        Forge = 23,
        Team = 24,
        Ability = 25,
        Encyclopedia = 26,
        Mailbox = 27,
        Friends = 28,
        ShopSpecial = 29,
    }

    /// <summary>The kind of server the game talks to.</summary>
    public enum ApiServer
    {
        alpha = 0,
        beta = 1,
        live = 2,
        obt = 3,
    }

    /// <summary>The name is the stored setting and a push topic; the number indexes the downloaded texts.</summary>
    public enum LanguageCode
    {
        ko = 0,
        en = 1,
        ja = 2,
        zht = 3,
        de = 4,
        fr = 5,
        es = 6,
        pt = 7,
        th = 8,
        vi = 9,
        ru = 10,
        zhc = 11,
    }
}
