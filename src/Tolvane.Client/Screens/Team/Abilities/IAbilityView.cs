namespace Tolvane.Scene.Ability;

/// <summary>What the ability board's presenter tells its screen.</summary>
public interface IAbilityView
{
    void UnlockSlot(int index);

    void ClearLine();

    void LineCheck();

    void Shuffle();

    void DataUpdate();
}
