/*
 * Builds the victory and defeat popups of the Rumble, each registered as a template under its
 * path. The points label is created with the popup's component and also placed in the layout, so
 * the component can write the number when the result is shown.
 */
namespace Tolvane.Scene.RumbleBattle;

static class RumbleResultLayouts
{
    public const string WinPath = "Prefab/RumbleBattle/Rumble_Win", LosePath = "Prefab/RumbleBattle/Rumble_Lose";

    [Template(WinPath)]
    static Node Win()
    {
        var popup = new VictoryReward { rumblePoint = new Label(TextStyle.Title) };
        return ResultLayouts.Victory(popup, new GameEndBtn(), Points(popup.rumblePoint));
    }

    [Template(LosePath)]
    static Node Lose()
    {
        var popup = new RumbleLose { rumblePointDown = new Label(TextStyle.Title).Colored(Palette.Loss) };
        return ResultLayouts.Defeat(new GameEndBtn(), Points(popup.rumblePointDown).Margined((0, Space.L)), canDraw: false)
            .With(popup);
    }

    static Node Points(Label points) => new Glass { Flow.Row(Space.M, Decor.Icon("trophy", Sizes.IconL), points) };
}
