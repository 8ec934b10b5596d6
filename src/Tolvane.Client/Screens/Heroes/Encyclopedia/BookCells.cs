using Tolvane.Model;
using Tolvane.MVP;
using Tolvane.Service;

namespace Tolvane.Scene.Library;

/// <summary>One entry of a book, in colour if it has been collected and grey if not.</summary>
public abstract class BookCell<T> : Component where T : class
{
    public ItemSlot ThumbImg = null!;
    public Label NameText = null!;
    public Button SlotBtn = null!;

    [Inject] readonly LibraryScene scene = null!;

    [Inject] protected AssetService Assets { get; set; } = null!;

    protected LibraryPresenter presenter => scene.GetPresenter();

    protected T data { get; private set; } = null!;

    /// <returns>Whether it has been collected.</returns>
    public bool SetData(T entry)
    {
        data = entry;
        bool isCollected = Show();
        ThumbImg.Grey = !isCollected;
        return isCollected;
    }

    /// <returns>Whether it has been collected.</returns>
    protected abstract bool Show();

    protected abstract void Click();

    protected override void OnCreated() => SlotBtn.OnClick(Click);
}

public sealed class HeroBookSlot : BookCell<Model.Unit>
{
    public const string Path = "Prefab/Encyclopedia/HeroSlot_Book";

    public Label JobText = null!;

    protected override bool Show()
    {
        ThumbImg.ShowUnit(data.uid, data.borngrade);
        ThumbImg.TopLeft.Sprite = Assets.GetTribeImage(data.tribe);
        NameText.Text = Assets.GetItemName(data.uid);
        JobText.Text = Assets.GetLocalizeService().GetLocalizeName($"job_{data.job}");
        return presenter.IsHeroOwnerShip(data.uid);
    }

    protected override void Click() => Node.GetInParents<LibraryHeroBookView>()!.ClickHeroInfo(data);
}

public sealed class EquipBookSlot : BookCell<ItemsEquipsData>
{
    public const string Path = "Prefab/Encyclopedia/EquipSlot_Book";

    protected override bool Show()
    {
        ThumbImg.Show(Assets.GetItemIcon(data.uid), data.grade);
        NameText.Text = Assets.GetItemName(data.uid);
        return presenter.IsEquipOwnerShip(data.uid);
    }

    protected override void Click() => Node.GetInParents<LibraryEquipBookView>()!.ClickEquipInfo(data);
}

public sealed class EquipSpecialBookSlot : BookCell<ItemsEquipsData>
{
    public const string Path = "Prefab/Encyclopedia/EquipSlot_Book_Only";

    public WeaponOwner owner = null!;

    protected override bool Show()
    {
        ThumbImg.Show(Assets.GetItemIcon(data.uid));
        ThumbImg.SetFrame(EquipSpecialBookInfo.Grade);
        NameText.Text = Assets.GetItemName(data.uid);
        owner.Show(presenter.GetUnit(data.tribe, data.job));
        return presenter.IsEquipOwnerShip(data.uid);
    }

    protected override void Click() => Node.GetInParents<LibraryEquipBookView>()!.ClickSpecialEquipInfo(data);
}

/// <summary>Says whose a special weapon is; nothing, if there is no such hero.</summary>
public sealed class WeaponOwner : Flow
{
    readonly ItemSlot heroThum = new(Sizes.SlotS);
    readonly Label ownerHeroText = new Label(TextStyle.Caption).Wrapping().Grow();

    [Inject] readonly LocalizeService localizeService = null!;

    // The caption takes the room of a tight gap beside the portrait: a long name of two words, such as one joined by a
    // middle dot, then fits a line of its own at the smallest reading size.
    public WeaponOwner() : base(Axes.X, Space.XS) => this.Holding(heroThum, ownerHeroText);

    /// <summary>The caption that names the owner.</summary>
    public Label Caption => ownerHeroText;

    public void Show(Model.Unit? hero)
    {
        Shown = hero is not null;
        if (hero is null)
            return;
        heroThum.ShowUnit(hero.uid);
        string name = localizeService.GetItemWard(hero.uid);
        ownerHeroText.Text = LineBreaks.BreakingBeforeName(localizeService.GetLocalizeDesc("title:special", name), name);
    }
}
