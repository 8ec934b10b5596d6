/*
 * Lays out the mileage bar at the foot of the summon screen and the popup where its reward is
 * chosen. Nodes are stored in the scene's fields as they are built, so the scene can later show,
 * hide or animate them. Taps go straight to the scene's handlers.
 */
namespace Tolvane.Scene.Store;

static partial class SummonLayout
{
    /// <summary>
    /// The heart takes taps for ClickMileageGet, and the reward button opens the choice. The glow,
    /// spark, hint and reward button start hidden and wait for the scene to show them. Each
    /// MileageObject must sit on a rig, because it casts its node to Rig when enabled.
    /// </summary>
    static Node Mileage(SummonScene scene) =>
        new Card
        {
            Flow.Row(Space.M,
                new Node
                {
                    (scene.objMileageHeart = new TapArea(Decor.Icon("heart", Sizes.SlotS).With(scene.heartBeat = new(1.35f, 1, 0.5f)
                        {
                            Ease = Ease.OutBack,
                        })).Named("Heart")
                        .Set(heart => heart.OnClick(scene.ClickMileageGet))),
                    (scene.objMileageFull = new Node
                    {
                        Decor.Rays(Sizes.SlotXL),
                        Decor.Icon("gift", Sizes.SlotS).Pulsing(),
                        Rig.Load("Rig/Ui/success").With(new MileageObject("play")),
                    }.Hidden()),
                    Rig.Load("Rig/Ui/sparkle").With(scene.heartSpark = new MileageObject("play")).Hidden(),
                }.Sized(Sizes.SlotS),
                Flow.Column(Space.XS,
                    Flow.Row(Space.M,
                        Labels.Heading("mileage:name"),
                        Labels.Caption("mileage:description").Wrapping().Grow(),
                        scene.objMileageHint = Labels.Body("mileage_tap:description").Hidden()),
                    scene.mileageProgess = new Bar(Palette.Violet)).Grow(),
                scene.objMileageRewardGet = Buttons.Primary("summon_10_time:name").WithIcon("gift").Named("MileageReward")
                    .Set(button => button.OnClick(scene.ShowRewardSelect)).Hidden()),
        }.Wide(Sizes.PopupL).At(Anchor.Centre);

    /// <summary>
    /// Starts hidden and offers both rewards side by side. The words heroes and equips are passed
    /// on to Reward as the kind of reward to claim.
    /// </summary>
    static Node Build(SummonScene scene, SummonMileage popup) =>
        new Popup("mileage_reward:name", Sizes.PopupL - Sizes.SlotXL,
            Flow.Row(Space.M, Reward(scene, SummonSlotType.Hero, "heroes"), Reward(scene, SummonSlotType.Equip, "equips")))
            .With(popup).Hidden();

    /// <summary>
    /// One half of the popup. The same word names the button and goes to ClickMileageReward, so
    /// changing it changes the claim as well as the node's name.
    /// </summary>
    static Node Reward(SummonScene scene, SummonSlotType type, string sub) =>
        new Well
        {
            Flow.Column(Space.S,
                Labels.Title($"summon_{type}:name").Centred(),
                Showcase(type),
                Buttons.Primary("summon_10_time:name").Named(sub)
                    .Set(button => button.OnClick(() => scene.ClickMileageReward(sub)))),
        }.Grow();
}
