/*
 * Holds the parts of one dungeon card and switches them between open and locked. The layout must
 * fill every field before SetOpen or ShowGuard is called.
 */
using Tolvane.Utils;

namespace Tolvane.Scene.SevenDaysBattleMatch;

/// <summary>One level of a day's dungeon, with a monster that guards it. It begins locked.</summary>
public sealed class DungeonSlot
{
    const float LargestGuard = 1.3f;

    static readonly Vector2 Room = new(210, 200);

    public Node padlock = null!, btnOff = null!, scenery = null!, stand = null!;
    public Button btnOn = null!;
    public SkeletalGraphicUtil guard = null!;

    public void SetOpen(bool isOpen) =>
        (btnOn.Shown, btnOff.Shown, padlock.Shown, scenery.Grey) = (isOpen, !isOpen, !isOpen, !isOpen);

    public void ShowGuard(RigData figure)
    {
        guard.ReplaceRigData(figure);
        guard.Play_Loop(nameof(Enums.RigAni.idle));
        var fit = Room / figure.Bounds.Size;
        // The tighter side decides: 420 by 200 gives 0.5, while 100 by 100 would give 2 and is
        // held at 1.3. The -1 mirrors the figure.
        stand.Scale = new Vector2(-1, 1) * Math.Min(LargestGuard, Math.Min(fit.X, fit.Y));
    }
}
