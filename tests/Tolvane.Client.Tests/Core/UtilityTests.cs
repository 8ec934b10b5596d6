/*
 * Tests small helpers that share no subject: rounding, combat power, number text, flags, mirrored
 * points, node search and a timed routine. Most tests are plain calls with fixed results. Three
 * depend on shared state and set it themselves: the device's culture, the origin and play type for
 * mirroring, and the log with its handler.
 */
using System.Globalization;
using Tolvane.Client.Tests.Data;
using Tolvane.GameAI;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Core;

public sealed class UtilityTests : DataTest
{
    /// <summary>
    /// Round takes halves away from zero, so 2.5 gives 3 and -0.5 gives -1. RoundToInt gives 2 for
    /// both 1.4 and 2.4, so one cannot stand in for the other.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0, 0)]
    [InlineData(1.4f, 1, 2)]
    [InlineData(2.4f, 2, 2)]
    [InlineData(2.5f, 3, 3)]
    [InlineData(-0.5f, -1, 0)]
    public void The_two_roundings_differ_on_purpose(float x, float round, int leaning) =>
        Assert.Equal((round, leaning), (MathUtil.Round(x), MathUtil.RoundToInt(x)));

    [Fact]
    public void Combat_power_rounds_at_every_step()
    {
        // 105 -> 100 -> 110; 50 -> 47 -> 49; 1000 / 80 -> 1250; the rates give 8 and 11.
        Assert.Equal(1428, MathUtil.ComputeBattlePowerOrigin(105, 50, 1000, 5, 7, 10, 4, 80));
        // With 0 as the last argument the 1250 drops out instead of dividing by zero: 110 + 49 + 8
        // + 11 = 178.
        Assert.Equal(178, MathUtil.ComputeBattlePowerOrigin(105, 50, 1000, 5, 7, 10, 4, 0));
        // The other formula turns 50 into 52 rather than 49 and adds the 1000 undivided.
        Assert.Equal(110 + 52 + 1000 + 8 + 11, MathUtil.ComputeBattlePower(100, 50, 1000, 5, 7, 10, 4, 80));
    }

    [Theory]
    [InlineData("en-US", "1,235", "-1,234", "12.3%", "50.0%")]
    [InlineData("de-DE", "1.235", "-1.234", "12,3 %", "50,0 %")]
    [InlineData("", "1,235", "-1,234", "12.3 %", "50.0 %")]
    public void Numbers_follow_the_devices_culture_always_show_a_digit_and_parse_strictly(
        string culture, string rounded, string negative, string percent, string half)
    {
        ((DeviceInfo)Device.Info).NumberCulture = CultureInfo.GetCultureInfo(culture);

        // A small negative value must give 0 without a minus sign, and halves round up: 0.5 gives
        // 1.
        Assert.Equal(["0", "0", "1", rounded], new[] { 0.3f, -0.3f, 0.5f, 1234.5f }.Select(x => x.ToThousandsSeparator()));
        Assert.Equal(("0", negative), (0.ToThousandsSeparator(), (-1234L).ToThousandsSeparator()));
        Assert.Equal(("0%", percent, half), (0f.ToPercent(), 12.34f.ToPercent(), 50f.ToPercent()));

        // What is typed or stored is read the same way on every machine.
        Assert.Equal((0, -12), (((string?)null).ToInt(), " -12 ".ToLong()));
        // Neither separator is accepted, whatever the culture of the row, so a grouped number
        // fails instead of being read as something else.
        Assert.Throws<FormatException>(() => "1,234".ToInt());
        Assert.Throws<FormatException>(() => "1.234".ToInt());
    }

    [Fact]
    public void Flags_are_added_removed_and_tested_as_a_whole()
    {
        var buttons = Enums.ButtonUI.Home.Add(Enums.ButtonUI.Help | Enums.ButtonUI.Back).Remove(Enums.ButtonUI.Back);

        Assert.True(buttons.Is(Enums.ButtonUI.Home | Enums.ButtonUI.Help));
        Assert.True(buttons.Has(Enums.ButtonUI.Help));
        // Has wants all the flags asked for; Help is set but Back was removed, so the pair fails.
        Assert.False(buttons.Has(Enums.ButtonUI.Help | Enums.ButtonUI.Back));
    }

    [Fact]
    public void Only_a_reversed_battle_mirrors_points_through_its_middle()
    {
        // The middle lies at x 100 and z 10. Once reversed, x becomes 200 - 250 = -50, z becomes
        // 20 - 4 = 16, and the height is set to 0.
        MathUtil.SetOrigin(new FixVector(-100, 7, 0), new FixVector(300, 9, 20));
        var point = new FixVector(250, 40, 4);
        // Outside a reversed battle the same object comes back, not an equal one.
        Assert.Same(point, MathUtil.GetTransCoord(point));

        BlackBoard.playType = Enums.PlayType.Reverse;

        Assert.Equal(new Vector3(-50, 0, 16), (Vector3)MathUtil.GetTransCoord(point));
    }

    [Fact]
    public void Nodes_are_found_by_a_part_of_their_name_depth_first_and_hidden_too()
    {
        var (deep, shallow) = (new Box(Color.White).Named("slot_deep").Hidden(), new Box(Color.White).Named("slot_2"));
        var root = new Box(Color.White).Named("slots").Holding(new Node("slot_1").Holding(deep), shallow, new Node("Slot_3"));

        // The four searches differ in reach. This one may return the root itself, while
        // FindChildGameObjects lists direct children and respects case, leaving out Slot_3.
        Assert.Same(root, root.FindChildGameObject("slot"));
        Assert.Equal(["slot_1", "slot_2"], root.FindChildGameObjects("slot").Select(node => node.Name));
        // Looks at direct children of the given type, so the plain node slot_1 and the nested box
        // are both passed over.
        Assert.Same(shallow, root.FindChildsContains<Box>("slot").Single());
        // One letter less in the name, but this one goes down the tree and finds the hidden box
        // before slot_2.
        Assert.Same(deep, root.FindChildsContain<Box>("slot"));
    }

    [Fact]
    public void The_routine_probe_runs_its_steps_in_turn()
    {
        List<string> lines = [];
        void Note(LogEntry entry) => lines.Add($"{Clock.Game.Seconds:0} {entry.Message}");
        Log.DiagnosticsEnabled = true;
        Log.Written += Note;

        Stage.Root.Add(new Node().With(new TestRouten()));
        Play(seconds: 5);

        // The log outlives the test, so the handler and the switch are put back.
        Log.Written -= Note;
        Log.DiagnosticsEnabled = false;
        // The steps take 1, 2 and 1 seconds one after another and therefore end at 1, 3 and 4.
        Assert.Equal(["0 start", "1 ProcessA end", "3 ProcessB end", "4 ProcessC end", "4 end", "4 1", "4 2", "4 3"], lines);
    }
}
