using Tolvane.Manager;
using Tolvane.Model;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Inventory;

/// <summary>
/// A full-screen panel that works on one piece of equipment. On success its boards make way for a show in the middle.
/// </summary>
public abstract class EquipWorkbench : Component
{
    protected const float SlideSeconds = 0.35f;

    const float NoticeSeconds = 1, SlideDistance = 1100;

    /// <summary>The item as it stands among the boards, and as it stands in the show.</summary>
    public MarkedItemSlot itemImage = null!, stageImage = null!;

    public Image typeIcon = null!;
    public Label itemName = null!;
    public Node stage = null!, resultArea = null!;
    public SkeletalGraphicUtil workAnimation = null!, resultAnimation = null!;

    /// <summary>Lifts the item out of the way of the result.</summary>
    public Tween stageRise = null!;

    readonly List<Tween> tweenList = [];

    public UsersInventory.Equip data { get; protected set; } = null!;

    [Inject] protected AssetService Assets { get; private set; } = null!;
    [Inject] protected CriteriaService Criteria { get; private set; } = null!;
    [Inject] protected CommonUI TopBar { get; private set; } = null!;
    [Inject] AudioPlayer Audio { get; set; } = null!;

    /// <summary>Shows the panel for an item, ready for the player's choices.</summary>
    public abstract void SetData(UsersInventory.Equip equip);

    /// <summary>Starts the show for the item as the server has changed it.</summary>
    public abstract void OnSuccess(UsersInventory.Equip newEquip);

    /// <summary>Has a board slide out for the show: to the left for -1, to the right for 1.</summary>
    public T SlidingOut<T>(T board, int side) where T : Node
    {
        tweenList.Add(board.AddComponent(new TweenPosition(Vector2.Zero, new Vector2(side * SlideDistance, 0), SlideSeconds)));
        return board;
    }

    protected void ShowItem(UsersInventory.Equip equip)
    {
        Node.Show();
        data = equip;
        itemImage.Show(equip);
        stageImage.Show(equip);
        typeIcon.Sprite = Assets.GetItemTypeIcon((int)equip.itemCategory);
        itemName.Text = Assets.GetItemName(equip.seedUid);
    }

    protected void BeginShow()
    {
        // HideCommonUI would also forget where Back leads.
        TopBar.Root.Hide();
        resultArea.Hide();
        stage.Show();
        stageRise.ResetToBeginning();
        stageRise.Stop();
        tweenList.ForEach(tween => tween.PlayForward());
    }

    protected void PlayWork(Action? done = null)
    {
        workAnimation.Node.Show();
        workAnimation.Play_Once(0, () =>
        {
            workAnimation.Node.Hide();
            resultArea.Show();
            stageRise.PlayForward();
            resultAnimation.Play_Once(0);
            Audio.PlayUiSound("(ui)Reward");
            done?.Invoke();
        });
    }

    protected void EndShow()
    {
        stage.Shown = resultArea.Shown = workAnimation.Node.Shown = false;
        tweenList.ForEach(tween => tween.PlayReverse());
    }

    protected void Refuse(string key) =>
        GManager.instance.ShowPopupMessage(Assets.GetLocalizeService().GetLocalize(key), NoticeSeconds);
}
