/*
 * Calls four logging methods with fixed input and compares what LocalAnalytics recorded, in call
 * order. The first comparison is on the text of the events, the later ones on single parameter
 * values.
 */
using Tolvane.Client.Tests.Data;
using Tolvane.Model;
using Tolvane.Platform.Devices;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Core;

public sealed class AnalyticsTests : DataTest
{
    [Fact]
    public void Events_keep_their_names_keys_and_value_types()
    {
        Analytics.LogSpentWealth([new WalletDTO { seedUid = CODE.GOLD, amount = -300 }],
            Analytics.MajorConsumePlace.Forge, Analytics.MinorConsumePlace.Merge);
        // The stage number carries the difficulty in front: 20512 is logged as Hard and stage
        // 5-12.
        Analytics.LogAdventureBattle(20512, clear: true);
        Analytics.LogEvoMerge([new() { seedUid = 7 }, new() { seedUid = 8 }]);
        Analytics.LogInsigniaCraft(5, Enums.Tier.S, 3);

        var events = ((LocalAnalytics)Device.Analytics).Events;
        Assert.Equal(
            [
                "spent_credits(-300) Uid=10010100 Amount=-300 Major_Consume_Place=Forge Minor_Consume_Place=Merge",
                "Adventure Stage=5-12 Difficulty=Hard Clear=True",
                "ESMerge evo_1=7 evo_2=8",
                "InsigniaUpgrade Uid=5 tier=S grade=3",
            ],
            events.Select(logged => logged.ToString()));
        // The text looks the same for a string and a number, so the types are checked here: a
        // string, a bool and a long.
        Assert.Equal("10010100", events[0].Parameters[0].Value);
        Assert.Equal(true, events[1].Parameters[2].Value);
        Assert.Equal(7L, events[2].Parameters[0].Value);
    }
}
