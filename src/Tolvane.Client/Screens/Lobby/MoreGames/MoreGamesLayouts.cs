/*
 * Builds the three popups as templates, each under the Path of its component. Every template
 * creates the component, assigns its controls while the tree is laid out, and attaches it with
 * With, so that the fields are filled by then. All three popups start hidden and are opened by
 * their components or by whoever shows their node.
 */
namespace Tolvane.Scene.Lobby;

/// <summary>The looks of the quit confirmation, of the more-games panel that it offers, and of the promotions.</summary>
static class MoreGamesLayouts
{
    const int Columns = 6;

    [Template(ConfirmGameEnd.Path)]
    static Node QuitConfirmation()
    {
        var dialog = new ConfirmGameEnd();
        var popup = new Popup("quit_game:name", Sizes.PopupS,
            dialog.Body_txt = Labels.Body("quit_game:description").Wrapping().Centred().Margined(Space.M),
            Buttons.Row(dialog.more = Buttons.Secondary("more_games:name").WithIcon("gift").Small()),
            Decor.Divider(),
            Buttons.Row(
                dialog.Cancel_Btn = Buttons.Cancel("cancle:name").Named("Cancel"),
                dialog.Confirm_Btn = Buttons.Danger("quit_game:confirm:name").WithIcon("exit").Named("Confirm")));
        // The popup makes its own title, so the dialog can be given it only once the popup exists.
        dialog.Title_txt = popup.Title;
        return popup.WithoutClose().With(dialog).Hidden();
    }

    [Template(MoreGame.Path)]
    static Node MoreGames()
    {
        // The cells are made before the popup because the grid below takes its buttons from them.
        // Twelve cells in six columns give two rows; MoreGame hides the buttons for which it has
        // no game.
        var panel = new MoreGame { games = [.. Enumerable.Range(0, MoreGame.viewCount).Select(_ => Cell())] };
        var popup = new Popup("more_games:name", Sizes.PopupM,
            new Well
            {
                new Grid(Columns, Space.S).Holding(panel.games.Select(cell => cell.Button)),
                (panel.emptyNote = Decor.EmptyNote("more_games:empty:description", "telescope").Padded(Space.L)),
            },
            Buttons.Row(
                panel.moregames = Buttons.Secondary("more_games:store:name").WithIcon("globe"),
                panel.start = Buttons.Primary("more_games:back:name")));
        panel.close = popup.CloseButton;
        return popup.With(panel).Hidden();
    }

    [Template(CrossPromotion.Path)]
    static Node Promotion()
    {
        var view = new CrossPromotion();
        // The popup is wider than its picture by twice Space.XL, which leaves room on both sides.
        var popup = new Popup("promotion:name", CrossPromotion.PictureWidth + 2 * Space.XL,
            view.gameimg = new Image().Sized(CrossPromotion.PictureWidth, CrossPromotion.PictureHeight).At(Anchor.Centre),
            Buttons.Row(view.freeDown = Buttons.Primary("promotion_download:name").WithIcon("arrow_down")));
        (view.popup, view.close) = (popup.Hidden(), popup.CloseButton);
        // The component sits on an outer node that is not hidden itself. Only the popup inside is,
        // and that is the node which CrossPromotion opens, shows and dismisses.
        return new Node { popup }.With(view);
    }

    /// <summary>
    /// The icon and the tick lie inside the button but are also returned by themselves, because
    /// MoreGame changes them for each game: an installed one gets the tick and a paler icon.
    /// </summary>
    static MoreGame.Cell Cell()
    {
        var (icon, tick) = (Decor.Picture(Sizes.SlotS + Space.M), Decor.Icon("check").At(Anchor.BottomRight).Floating());
        return new MoreGame.Cell(new TapArea(new Card { icon, tick }), icon, tick);
    }
}
