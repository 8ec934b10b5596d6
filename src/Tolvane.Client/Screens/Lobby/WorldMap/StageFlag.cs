/*
 * Shows one stage of an area and starts it when tapped. WorldMapArea calls Init once to give the
 * flag its area and number, then SetData whenever the area is refreshed. SetData asks the
 * presenter about the stage and picks one of three looks; StageOpen and CurrentStage both start
 * from StageHide, so nothing of the former look remains.
 */
using Tolvane.Manager;
using Tolvane.MVP;
using Tolvane.Utils;

namespace Tolvane.Scene.WorldMap;

/// <summary>One stage on the road: cleared with its stars, next to play, or closed.</summary>
public sealed class StageFlag : Component
{
    public const string Path = "Prefab/WorldMap/StageFlag";

    /// <summary>The flag of a cleared stage, for Normal, Hard and Hell.</summary>
    public Image[] flag_images = [];

    /// <summary>What marks the stage that is next, and the flag in it.</summary>
    public Node OnFlag = null!;

    public Image litFlag = null!;

    public Node GoLock = null!, Goboss = null!, BossEffect = null!;
    public Label stage_txt = null!;
    public Rating star_icons = null!;
    public Tween[] pulse = [];
    public Button button = null!;

    public WorldMapArea Area { get; private set; } = null!;
    public int StageNumber { get; private set; }
    public long StageUid { get; private set; }
    public bool isOpen { get; private set; }
    public int ClearedStar { get; private set; }

    /// <summary>
    /// The last stage of an area is its boss.
    /// </summary>
    bool IsBoss => StageNumber == WorldMapPresenter.StageMAX;

    /// <summary>
    /// Difficulties count from 1 and the images from 0, so Normal, 1, takes image 0. A value
    /// outside the list gives null.
    /// </summary>
    Image? FlagOfDifficulty => flag_images.ElementAtOrDefault((int)Area.Presenter.CurDiffculty - 1);

    public void Init(WorldMapArea area, int stageNumber)
    {
        (Area, StageNumber) = (area, stageNumber);
        stage_txt.Text = $"{area.AreaNum}-{stageNumber}";
        button.OnClick(TouchFlag);
    }

    public void SetData()
    {
        // The id is made anew each time, since the chosen difficulty may have changed since the
        // last call.
        StageUid = Area.Presenter.CreateStageUid(Area.AreaNum, StageNumber);
        var cleared = Area.Presenter.GetStageClearedData(StageUid);
        (ClearedStar, isOpen) = (cleared?.stars ?? 0, Area.Presenter.IsOpenStage(StageUid));

        // A boss wears its mark in all three states, and therefore gets no padlock while it is
        // closed.
        if (!isOpen)
            StageHide();
        else if (cleared is not null)
            StageOpen();
        else
            CurrentStage();
        (GoLock.Shown, Goboss.Shown, button.Interactable) = (!isOpen && !IsBoss, IsBoss, isOpen);
    }

    /// <summary>The look of a cleared stage.</summary>
    public void StageOpen()
    {
        StageHide();
        FlagOfDifficulty?.Shown = !IsBoss;
        (star_icons.Shown, star_icons.Count) = (true, ClearedStar);
    }

    public void CurrentStage()
    {
        // The lit flag has no sprite of its own and borrows that of the current difficulty.
        StageHide();
        (BossEffect.Shown, OnFlag.Shown, litFlag.Sprite) = (IsBoss, !IsBoss, FlagOfDifficulty?.Sprite);
        foreach (var tween in pulse)
            tween.PlayForward();
    }

    /// <summary>The look of a closed stage.</summary>
    public void StageHide()
    {
        foreach (var mark in (Node[])[.. flag_images, star_icons, OnFlag, BossEffect])
            mark.Hide();
        foreach (var tween in pulse)
        {
            // Stopped before the reset, so that the plate rests at its starting look.
            tween.Stop();
            tween.ResetToBeginning();
        }
    }

    public void TouchFlag()
    {
        if (!isOpen)
            return;
        // The stage is handed over before the battle's preparation scene is loaded.
        Area.Scene.SetScenarioID(StageUid);
        GManager.instance.LoadSceneAsync(Enums.Scene.AdventureBattleReady);
    }
}
