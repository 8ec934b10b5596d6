namespace Tolvane.Utils;

/// <summary>Answers a tap on its node with one of a figure's animations, picked at random.</summary>
public sealed class RigTouchPlay(SkeletalGraphicUtil targetRig, params string[] randomPlayList) : Component, IPressHandler
{
    public SkeletalGraphicUtil TargetRig { get; } = targetRig;

    public IReadOnlyList<string> RandomPlayList { get; } = randomPlayList;

    protected override void OnCreated() => Node.CatchesPointer = true;

    void IPressHandler.OnRelease(bool isClick)
    {
        if (isClick) TargetRig.Play_Once(Dice.Pick(RandomPlayList), TargetRig.Play_StartingAnimation);
    }
}
