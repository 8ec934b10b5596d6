/*
 * Sets two tiers of the same option side by side with an arrow between. Show fills both sides; the
 * choice on the bench passes the current and the next tier, the success view the former and the
 * new one.
 */
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Scene.Forge;

/// <summary>A main option at one tier, and beside it at the next.</summary>
public sealed class TierStep : Flow
{
    readonly Side current = new(), target = new();

    public TierStep() : base(Axes.X, Space.S)
    {
        target.Value.Named("TargetValue").Colored(Palette.Gain);
        this.Holding(current.Grow(), Decor.Icon("arrow_right", Sizes.IconL), target.Grow());
    }

    /// <summary>
    /// Values arrive as finished text: B with "40" and A with "55" read as 40, arrow, 55.
    /// </summary>
    public void Show(string option, Enums.Tier from, string fromValue, Enums.Tier to, string toValue)
    {
        current.Show(from, option, fromValue);
        target.Show(to, option, toValue);
    }

    sealed class Side : Flow
    {
        readonly Image tier = Decor.Picture(Sizes.IconL);
        readonly Label option = new(TextStyle.Caption);

        /// <summary>
        /// Value is declared below but already exists here, as initialisers run before the
        /// constructor's body.
        /// </summary>
        public Side() : base(Axes.X, Space.M) => this.Holding(tier, Column(option, Value)).Centred();

        public Label Value { get; } = new(TextStyle.Title with { Color = null });

        public void Show(Enums.Tier rank, string name, string value) =>
            (tier.Sprite, option.Text, Value.Text) = (Sprites.Find(AssetService.TIER_ICON_PATH + rank), name, value);
    }
}
