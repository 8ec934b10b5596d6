using Tolvane.Service;

namespace Tolvane.Scene;

/// <summary>The title card of a boss or a commander, shown while the camera rests on the newcomer.</summary>
public sealed class Introduction : Component
{
    public const string Boss = "Prefab/Battle/Popup_BossTitle", Commander = "Prefab/Battle/Popup_CommanderTitle";

    internal const float HoldSeconds = 2;
    const float WayThere = 0.2f, WayBack = 0.5f;

    public Label area = null!, name = null!, talk = null!;
    public Image portrait = null!;

    [Inject] readonly LocalizeService localizeService = null!;

    /// <summary>Takes the camera to a unit that has just arrived, and shows its card there.</summary>
    /// <param name="template"><see cref="Boss"/> or <see cref="Commander"/>.</param>
    /// <param name="uid">The unit's id.</param>
    /// <param name="unit">Its view.</param>
    /// <param name="finished">Runs when the camera is back.</param>
    /// <param name="isWanted">Asked on arriving, whether the card is still to be shown.</param>
    public static void Play(string template, long uid, Node unit, Action? finished = null, Func<bool>? isWanted = null)
    {
        var spot = Stage.Root.Add(new Node(template == Boss ? "Boss" : "Cmdr").At(unit.WorldPosition.X, 0));
        TrackingCamera.Current!.Visit(new CinematicTarget(spot, WayThere, HoldSeconds), WayBack, ShowCard, finished);

        void ShowCard()
        {
            if (isWanted?.Invoke() != false) Stage.Container.Instantiate<Introduction>(template).SetUp(uid);
        }
    }

    public void SetUp(long uid)
    {
        area.Text = localizeService.GetLocalizeDesc($"introduce_title:{uid}");
        name.Text = localizeService.GetLocalizeName(uid);
        talk.Text = localizeService.GetLocalizeDesc($"introduce_dialogue:{uid}");
        portrait.Sprite = BattleArt.Portrait(uid);
    }
}
