/*
 * Builds a commander's card from a template path that ends in the commander's number. Paths offers
 * one such path for each rig that UnitTemplates lists under "Commander", and Build turns the path
 * back into the number, which picks the figure and the niche picture. The controls go into the
 * fields of a CommanderItem, which is attached to the finished card.
 */
using Tolvane.Model;
using Tolvane.Service;

namespace Tolvane.Scene.Commander;

/// <summary>A card for every commander that has a figure.</summary>
sealed class CommanderCardLayout : ITemplateSource
{
    /// <summary>
    /// Paths appends the rig's id to this and Build cuts it off by length, so the two must share
    /// it, and the id must parse as a whole number.
    /// </summary>
    public const string PathPrefix = "Prefab/Commander/Commander";

    /// <summary>
    /// Niche sizes scale with the card: 186 / 240 = 0.775, so the niche is 400 * 0.775 = 310 high.
    /// </summary>
    const float Width = 186, NicheScale = Width / 240, NicheHeight = 400 * NicheScale, FooterHeight = 128, FigureHeight = 205;
    /// <summary>
    /// The negative squash turns the reflection upside down and flattens it to 12 per cent of the
    /// figure's height.
    /// </summary>
    const float ReflectionSquash = -0.12f, ReflectionAlpha = 0.3f, UnlockScale = 0.8f, MarkSize = 30;
    const int MarksInARow = 5;

    // The cards stand side by side, and their names at one size.
    readonly LabelGroup names = new();

    public IEnumerable<string> Paths => UnitTemplates.RigsOf("Commander").Select(rig => PathPrefix + rig.Id);

    public Node Build(string path)
    {
        var (card, id) = (new CommanderItem(), long.Parse(path[PathPrefix.Length..]));
        // The pictures must be in PieceThumb before the grid in the locked footer takes them.
        card.PieceThumb.AddRange(Enumerable.Range(0, LeaderLimits.ShardsToUnlock).Select(_ => Decor.Picture(MarkSize)));
        return Flow.Column(Space.XS,
            new Glass
            {
                Flow.Column(
                    card.commanderName = new Label(TextStyle.Body).Colored(Palette.Gold).Centred().Set(names.Add),
                    Flow.Row(Space.XS,
                        card.tribeIcon = new Medal(Sizes.IconS),
                        card.tribe = new Label(TextStyle.Caption),
                        card.jobIcon = new Medal(Sizes.IconS)).Centred()),
            }.Padded(Space.S),
            new Node
            {
                (card.commanderClickButton = new TapArea(Niche(card, id)).Named("Figure")),
                (card.guide = Buttons.Icon("search", ButtonLook.Sky, Sizes.ButtonS).At(Anchor.BottomRight).Margined(Space.XS)),
                Rig.Load("Rig/Ui/success").With(card.levelUpEffect).Floating().Hidden(),
                Rig.Load("Rig/Ui/unlock").Scaled(UnlockScale).With(card.unlockEffect, new RigUiSound()).Floating().Hidden(),
            },
            card.lockObject = Footer(
                new Grid(MarksInARow, Space.XS).Holding(card.PieceThumb),
                card.LockClickButton = Buttons.Primary("commander_recruit:name").Small().WithIcon("lock").Named("Recruit")),
            card.unLockObject = Footer(
                Flow.Row(Space.S, Labels.Body("leader_level:name"), card.level = new Label(TextStyle.Title)).Centred(),
                card.goTag = Flow.Row(Space.XS,
                    Decor.Icon("flag", Sizes.IconS), Labels.Caption("team_marker_in:name")).Centred()))
            .Wide(Width).At(Anchor.Centre).Named($"Commander{id}").With(card);
    }

    /// <summary>
    /// The figure and its reflection share one node, so a single scale fits both: a figure whose
    /// bounds reach up to 410 is scaled by 205 / 410 = 0.5.
    /// </summary>
    static Image Niche(CommanderItem card, long id)
    {
        var figure = AssetService.GetRigData($"{AssetService.COMMANDER_SKELETON_BASE_PATH}{id}");
        var feet = new Node
        {
            new Rig(figure) { Scale = new Vector2(1, ReflectionSquash), Alpha = ReflectionAlpha }.With(card.reflexGraphic),
            new Rig(figure).With(card.graphic),
        }.Sized(0).Scaled(FigureHeight / figure.Bounds.Top).At(0, -CommanderCards.FloorDepth * NicheScale);
        return new Image(CommanderCards.PathOf(id)) { feet }.Sized(Width, NicheHeight);
    }

    /// <summary>
    /// The locked and the unlocked footer get the same fixed height, so changing one for the other
    /// does not alter the card's height.
    /// </summary>
    static Glass Footer(params IEnumerable<Node> rows) =>
        new Glass { Flow.Column(Space.XS, rows).Centred() }.Padded(Space.S).High(FooterHeight);
}
