using Tolvane.Utils;

namespace Tolvane;

/// <summary>
/// The looks of the floating texts. Their sizes are the world's, of which the camera shows a good two to a screen unit.
/// </summary>
static class FloatingTextLayouts
{
    const string Folder = "Prefab/Battle/TxEffect/";

    /// <summary>Where a number comes to rest, from its place over the unit: every copy of a template alike.</summary>
    static readonly Vector2 Rest = new(0, 150);

    [Template(Folder + nameof(DamagePresenter.DamageType.Damage))]
    static Node Damage() => Number(Lettering(54), firstScale: 1.5f);

    [Template(Folder + nameof(DamagePresenter.DamageType.DamageWeak))]
    static Node Weak() => Number(Lettering(68), firstScale: 1.7f);

    [Template(Folder + nameof(DamagePresenter.DamageType.DamageCritical))]
    static Node Critical() => Number(Marked("critical_rate", Lettering(80)), firstScale: 1.9f);

    [Template(Folder + nameof(DamagePresenter.DamageType.DamageBlock))]
    static Node Block() => Number(Marked("block_rate", Lettering(46)), firstScale: 1.3f);

    [Template(Folder + nameof(DamagePresenter.DamageType.Miss))]
    static Node Miss() => Number(Lettering(50, "MISS").Colored(Palette.Parchment), firstScale: 1.3f);

    [Template(Folder + nameof(DamagePresenter.DamageType.CC))]
    static Node Status()
    {
        var word = new Image().Named("CC").High(72);
        return new FloatingText(word, new(-20, 170), new(-20, 230), firstScale: 1.4f, seconds: 1.1f);
    }

    [Template(Folder + nameof(DamagePresenter.SkillName.SkillNamePlayer))]
    static Node PlayerSkill() => Banner(Enums.Tag.Player);

    [Template(Folder + nameof(DamagePresenter.SkillName.SkillNameEnemy))]
    static Node EnemySkill() => Banner(Enums.Tag.Enemy);

    static FloatingText Number(Node content, float firstScale) =>
        new(content, new(0, 30), Rest, firstScale, seconds: 0.8f);

    static FloatingText Banner(Enums.Tag side)
    {
        var ribbon = new Box(Palette.Side(side), radius: 30) { OutlineWidth = 5, OutlineColor = Palette.Ink };
        var place = new Vector2(-20, 290);
        ribbon.Padded((26, 6)).Holding(Lettering(40, isName: true));
        return new(ribbon, place, place, firstScale: 0.75f, seconds: 1.2f);
    }

    static Node Marked(string stat, Label number) =>
        Flow.Row(gap: 4, new Image($"Sprite/Icon/Stat/{stat}").Sized(number.Style.Size), number);

    // A name is small and is there to be read, so it stays real text.
    static Label Lettering(float size, string text = "", bool isName = false)
    {
        var style = new TextStyle(size, FontWeight.ExtraBold) { Outline = size / 9, OutlineColor = Palette.Ink };
        return new Label(style with { AlwaysOutlined = true, DrawnAsSprites = !isName }, text).Centred();
    }
}
