using Tolvane.LocalServer;

namespace Tolvane.Workbench;

sealed class BookGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Tapping("Commander.Details", "Figure"),
        Tapping("Commander.Skills", "Figure", "ToSkills"),
        Tapping("Commander.LevelUp", SampleAccount.Rich, "Figure", "LvUp_Btn", "OK"),
        Tapping("Commander.Help", "Figure", "helpBtn"),
        Tapping("Commander.Sources", "guide"),
        Tapping("Commander.Recruiting", "Recruit"),
        Exhibit.InScene("Commander.NewPlayer", account: SampleAccount.New),
        Tapping("Encyclopedia.Help", "helpBtn"),
        Tapping("Encyclopedia.Heroes", "HeroBtn"),
        Tapping("Encyclopedia.Hero", "HeroBtn", "Wrenna"),
        Tapping("Encyclopedia.Titan", "HeroBtn", "gradeToggle", "Big Bertram", "active1"),
        Tapping("Encyclopedia.Wizard", "HeroBtn", "Osric"),
        Tapping("Encyclopedia.AllStats", "HeroBtn", "Wrenna", "statusAllButton"),
        Tapping("Encyclopedia.Equipment", "EquipBtn"),
        Tapping("Encyclopedia.Item", "EquipBtn", "gradeToggle", "SlotBtn"),
        Tapping("Encyclopedia.Weapons", "EquipBtn", "specialToggle"),
        Tapping("Encyclopedia.Weapon", "EquipBtn", "specialToggle", "Oathkeeper"),
    ];

    static Exhibit Tapping(string name, params string[] targets) => Tapping(name, SampleAccount.Mid, targets);

    static Exhibit Tapping(string name, SampleAccount account, params string[] targets) =>
        Exhibit.InScene(name, game => Array.ForEach(targets, target => game.Tap(target)), account);
}
