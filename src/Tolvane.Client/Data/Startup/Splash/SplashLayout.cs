/*
 * Builds the node tree of the title screen and stores its parts in the public fields of
 * SplashScene, whose own code later shows, hides and fills them. Build makes the title canvas and
 * calls Prologue for a second canvas, which stays hidden until the scene plays it. The scene and
 * the two account managers are attached to the root last, when those fields are set.
 */
using Tolvane.Utils;
using Tolvane.Platform.Devices;
using Tolvane.Manager;
using Tolvane.Scene;

namespace Tolvane;

/// <summary>The look of the title screen, and of the prologue that lies over it.</summary>
static class SplashLayout
{
    /// <summary>
    /// Also picks the last painting, here prologue3, which Painting draws with the company instead
    /// of as a plain backdrop.
    /// </summary>
    const int Paintings = 3;
    const float LogoWidth = 700, LogoDrop = -44, ControlsRise = 10, ButtonWidth = 250, LineRise = 48;

    public static Node Build(SplashScene scene)
    {
        (scene.gpgsManager, scene.facebookAuth) = (new GPGSManager(), new FacebookAuthManager());
        var title = new Canvas(Orders.Scene) { Ink = Palette.Cream }.Holding(
            StartupLayout.Landscape(),
            Rig.Load("Rig/Ui/motes", "drift"),
            new Image(StartupLayout.TitleArt + "logo").Wide(LogoWidth).At(Anchor.Top, y: LogoDrop).Bobbing(),
            AtFoot(scene.progressSlider = new Glass { new Label(TextStyle.Heading, BuiltInTexts.Load().loading).Pulsing() }
                .Padded((Space.XL, Space.M))),
            AtFoot(scene.ButtonGroup = SignInButtons(scene).Hidden()),
            AtFoot(scene.start = Buttons.Primary("game_start:name").Large().Wide(ButtonWidth).Pulsing().Hidden()),
            scene.change = Buttons.Cancel().Small().WithIcon("person").At(Anchor.TopRight).Margined(Space.M).Hidden(),
            Flow.Column(
                scene.VersionCode = new Label(TextStyle.Caption),
                scene.CopyLight = new Label(TextStyle.Caption)).At(Anchor.TopLeft).Margined(Space.M));
        // The caption stays unset until DataLoadcomplete, because its text comes with the
        // download.
        scene.txtChange = ((GameButton)scene.change).Label;
        return new Node { title, (scene.prologue = Prologue(scene)) }.With(scene, scene.gpgsManager, scene.facebookAuth);
    }

    /// <summary>
    /// The loading glass, the sign-in buttons and the start button share this place, so they have
    /// to take turns: the glass starts shown, the other two hidden.
    /// </summary>
    static Node AtFoot(Node node) => node.At(Anchor.Bottom, y: ControlsRise);

    static Glass SignInButtons(SplashScene scene) => new Glass
    {
        Buttons.Row(
            scene.google = Service(Device.GamesService.DisplayName, "trophy"),
            scene.gamecenter = Service(Device.GamesService.DisplayName, "trophy").Hidden(),
            scene.guest = Buttons.Primary("guest_login:name").WithIcon("swords").Large(),
            scene.facebook = Service(Device.SocialNetwork.DisplayName, "friends"),
            scene.super_guest = Buttons.Danger("super_guest_login:name").WithIcon("crown")),
    }.Padded((Space.L, Space.M));

    static GameButton Service(string name, string icon) => Buttons.Secondary().WithIcon(icon).Captioned(name).Wide(ButtonWidth);

    static Canvas Prologue(SplashScene scene)
    {
        // PrologueAttacher casts its node to Rig, so it must sit on the rig itself. For the
        // language "en" it puts "flourish_en" into the slot "flourish".
        var rig = scene.rigGraphic = Rig.Load("Rig/Ui/prologue").With(scene.attacherProl = new PrologueAttacher("flourish"));
        // Each name is both the art to load and the node name by which a "show" event finds the
        // painting.
        var paintings = Enumerable.Range(1, Paintings).Select(number => $"prologue{number}");
        // The order of the children matters: once a painting has faded in, ProloguePictures hides
        // the siblings before it. For prologue3, at index 3, those are the box, prologue1 and
        // prologue2. A rig placed ahead of the paintings would vanish with them.
        var reel = new Node { Ink = Palette.Cream }.Fill().Blocking().Holding(
        [
            new Box(Palette.Night.Darker(0.35f)).Fill(),
            .. paintings.Select(name => Unseen(Painting(name), name)),
            rig.At(Anchor.Bottom, y: LineRise),
            scene.txtPrologue = Unseen(new Label(TextStyle.Title) { MaxWidth = Sizes.PopupL }, "line")
                .Colored(Palette.Cream).Centred().At(Anchor.Bottom, y: LineRise + Space.L),
            Decor.Icon("fast", Sizes.IconL).At(Anchor.BottomRight).Margined(Space.L).Pulsing(),
        ]);
        return new Canvas(Orders.TopBar + 1) { reel.With(new PrologueSpeed(rig), new ProloguePictures(rig)) }.Hidden();

        // The last painting is the company marching out, on the same hill as on the title.
        static Node Painting(string name) => name == $"prologue{Paintings}"
            ? StartupLayout.Company(name, height: 250, (842, 812), (996, 796), (1150, 794))
            : Decor.Backdrop(StartupLayout.TitleArt + name);

        // Transparent rather than hidden, because a "show" event only fades the alpha to 1 and
        // does not show the node.
        static T Unseen<T>(T node, string name) where T : Node => node.Named(name).Set(it => it.Alpha = 0);
    }
}
