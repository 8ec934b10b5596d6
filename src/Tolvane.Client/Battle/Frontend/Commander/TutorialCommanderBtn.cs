namespace Tolvane.Scene.TutorialBattle;

/// <summary>The tutorial's commander button. It lights up without a word, since a lesson does the telling.</summary>
public sealed class CommanderBtn : AdventureBattle.CommanderBtn
{
    protected override bool ShowsTitle => true;

    protected override void Announce() { }
}
