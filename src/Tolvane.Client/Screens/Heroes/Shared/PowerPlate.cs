/*
 * Lays an icon, a caption and a number in one row; the owner fills the number through Value.
 */
namespace Tolvane;

/// <summary>A unit's combat power, written large.</summary>
public sealed class PowerPlate : Plate
{
    public PowerPlate() =>
        Add(Flow.Row(Space.S,
            Decor.Icon("power"),
            Labels.Body("combat_power:name"),
            Value = new Label(TextStyle.Title)).Centred());

    public Label Value { get; }
}
