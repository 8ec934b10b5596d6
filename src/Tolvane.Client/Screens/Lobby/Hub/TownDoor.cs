using Tolvane.Art.Places;
using Tolvane.Utils;

namespace Tolvane.Scene.Lobby;

/// <summary>
/// A building of the town with its signboard. It lights up and rises under the pointer, and gives when pressed.
/// </summary>
public sealed class TownDoor : TapArea
{
    const float HoverScale = 1.05f, PressScale = 0.97f, SwellSeconds = 0.14f, Shine = 0.16f;
    const float SignDrop = 10, SignHeight = 38, ShortestSign = 112;

    readonly Node house, light;
    readonly Image emblem;

    /// <param name="building">Where it stands and leads.</param>
    /// <param name="icon">A sign of Sprite/Icon/Ui for its board.</param>
    public TownDoor(TownBuilding building, string icon)
    {
        (Name, Size, Position) = (building.Door.ToString(), building.Size, TownLayout.Spot(building.TopLeft + building.Size / 2));
        var threshold = TownLayout.Spot(building.Foot) - Position;

        // It swells from its threshold, so that it stays on the ground.
        light = new Image(building.Sprite) { Additive = true, Alpha = 0 };
        house = Add(new Node { new Image(building.Sprite) { light }.At(0, -threshold.Y) }.Sized(0).At(0, threshold.Y));

        emblem = Decor.Icon(icon, Sizes.IconM);
        Caption = new Label(TextStyle.Body).Keyed($"lobby_door:{building.Door}:name");
        Sign = Add(new Image("Sprite/Lobby/signboard")
            .Set(board => (board.Ink, board.MinWidth, board.Order) = (Palette.Cream, ShortestSign, TownLayout.SignOrder))
            .Holding(Flow.Row(Space.XS, emblem, Caption).Centred())
            .High(SignHeight).Padded(new Insets(Space.S, 0, Space.M + Space.XS, 2)).At(0, threshold.Y - SignDrop).Blocking());
    }

    public Image Sign { get; }
    public Label Caption { get; }

    /// <summary>Hangs something that moves on the building, so far right of and above its threshold.</summary>
    public TownDoor Adorned(Node ornament, float x, float y) => this.Set(_ => house.Add(ornament.At(x, y)));

    /// <summary>The look of a door that is not open yet. It can still be tapped, to learn why.</summary>
    public void Lock(Material grey)
    {
        Sign.SetMaterial(grey);
        emblem.Sprite = Sprites.Find("Sprite/Icon/Ui/lock");
    }

    protected override void OnStateChanged()
    {
        float scale = IsPressed ? PressScale : IsHovered ? HoverScale : 1;
        house.ScaleTo(scale, SwellSeconds, Ease.OutBack);
        Sign.ScaleTo(scale, SwellSeconds, Ease.OutBack);
        light.FadeTo(IsHovered ? Shine : 0, SwellSeconds);
    }
}
