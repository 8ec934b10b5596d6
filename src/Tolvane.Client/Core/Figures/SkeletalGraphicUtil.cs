namespace Tolvane.Utils;

/// <summary>Plays, freezes, dresses and greys the rig that it sits on, for the screens.</summary>
public sealed class SkeletalGraphicUtil(params string[] aniList) : Component
{
    /// <summary>The animations that callers know by number. Without a list they count in the order of the rig's file.</summary>
    public IReadOnlyList<string> AniList { get; } = aniList;

    /// <summary>Runs once, when whichever animation completes next.</summary>
    public Action? Complete { get; private set; }

    public Rig Graphic => (Rig)Node;

    public Vector2 Scale
    {
        get => Node.Scale;
        set => Node.Scale = value;
    }

    public void Play_StartingAnimation()
    {
        if (Graphic.StartingAnimation is { } name) Restart(name, Graphic.StartingLoop);
    }

    public void Play_Once(int index, Action? callback = null) => Play_Once(NameAt(index), callback);

    public void Play_Once(string name, Action? callback = null)
    {
        Restart(name, loop: false);
        Complete = callback;
        Graphic.Playback.Complete -= StateComplete;
        Graphic.Playback.Complete += StateComplete;
    }

    public void Play_Loop(int index) => Play_Loop(NameAt(index));

    public void Play_Loop(string name) => Graphic.Play(name, loop: true);

    public void StopAnimation() => Graphic.Playback.ClearAll();

    public void SetEmptyAnimation() => Graphic.Playback.SetEmpty(0);

    public void SetFreeze(bool frozen) => Graphic.Frozen = frozen;

    public void ReplaceRigData(RigData data)
    {
        Graphic.Data = data;
        Node.Get<RigUiSound>()?.Initialize();
    }

    public void SetDedicatedWeapon()
    {
        foreach (var slot in WeaponAttacher.WeaponSlotsOf(Graphic.Data))
            Graphic.SetAttachment(slot.slot!, slot.attachment[(int)WeaponAttacher.WpSlot.Dedicated_Weapon]);
    }

    public void SetMaterial(Material material) => Graphic.SetMaterial(material);

    string NameAt(int index) => AniList.Count > 0 ? AniList[index] : Graphic.Data.Animations[index].Name;

    void Restart(string name, bool loop)
    {
        Graphic.SetToSetupPose();
        Graphic.Play(name, loop);
        Graphic.Playback.SkipMixing();
    }

    // Cleared last on purpose: a callback that plays on cannot leave another callback behind.
    void StateComplete(RigAnimation animation)
    {
        Complete?.Invoke();
        Complete = null;
    }
}
