/*
 * Shows the summon screen, its gates and the stages of a summon's animation. Pull is the common
 * path: it picks a gate, presses a summon button and hands over to a step that waits or taps on to
 * the wanted stage. Play taps a list of targets in order, and OpenAll uses it to skip ahead and
 * reveal a ten-fold summon.
 */
using Tolvane.LocalServer;
using Tolvane.Scene.Store;
using Tolvane.Utils;

namespace Tolvane.Workbench;

sealed class SummonGallery : IGallery
{
    public IEnumerable<Exhibit> Exhibits =>
    [
        Exhibit.InScene("Summon.Heroes", game => Play(game, "HeroGate", "Free", "Skip", "Done")),
        Exhibit.InScene("Summon.Equipment", game => game.Tap("EquipGate")),
        Exhibit.InScene("Summon.Rates", game => Play(game, "HeroGate", "Rates")),
        Pull("BuildUp", "HeroGate", "Ten", game => game.Wait(2)),
        Pull("Hero", "HeroGate", "One", game => game.Wait(5)),
        Exhibit.InScene("Summon.Titan", game =>
        {
            // Opens the reveal directly, since a pull cannot be counted on to give a titan. First
            // throws if the account owns none, so the account used must have one.
            game.Get<SummonScene>().SummonHeroView([game.User.user.inventory.heroes.First(hero => hero.job == Enums.Job.titan)]);
            game.Wait(5);
        }, SampleAccount.Rich),
        Pull("Chest", "EquipGate", "One", game => game.Wait(2.5f)),
        Pull("Item", "EquipGate", "One", game => game.Wait(6)),
        Pull("Capsules", "EquipGate", "Ten", game => Play(game, "Skip", "Capsule", "Capsule", "Capsule")),
        Pull("TenHeroes", "HeroGate", "Ten", OpenAll),
        Pull("TenItems", "EquipGate", "Ten", OpenAll),
        Exhibit.SignedIn("Summon.Mileage", game =>
        {
            // The mileage is set on the server before the scene opens, so that the scene starts
            // out with it; hence a signed-in start and not InScene.
            game.Server.Edit(game.User.user.uid, player => player.State<SummonLedger>().mileage = 100);
            game.Open("Summon");
            game.Tap("MileageReward");
        }),
    ];

    /// <summary>
    /// The step's wait picks the moment that is shown: after the same single pull at EquipGate, 2.5
    /// seconds gives the chest and 6 the item.
    /// </summary>
    static Exhibit Pull(string name, string gate, string button, Action<GameDriver> then) =>
        Exhibit.InScene($"Summon.{name}", game =>
        {
            game.Tap(gate);
            game.Tap(button, index: 1);
            then(game);
        });

    static void OpenAll(GameDriver game)
    {
        // The order matters: the build-up is skipped first, then all are opened, and the wait
        // gives the reveals time to play.
        Play(game, "Skip", "OpenAll");
        game.Wait(3);
    }

    static void Play(GameDriver game, params string[] taps) => Array.ForEach(taps, tap => game.Tap(tap));
}
