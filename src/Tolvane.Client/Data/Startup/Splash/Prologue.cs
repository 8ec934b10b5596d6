namespace Tolvane;

/// <summary>Dresses the slots of the prologue that it sits on in the art of a language.</summary>
public sealed class PrologueAttacher(params string[] prolSlots) : Component
{
    public void SetUp(string lang)
    {
        foreach (string slot in prolSlots)
            ((Rig)Node).SetAttachment(slot, $"{slot}_{lang}");
    }
}

/// <summary>Plays the prologue twice as fast while it is pressed.</summary>
public sealed class PrologueSpeed(Rig rig) : Component, IPressHandler
{
    const float Hurried = 2;

    void IPressHandler.OnPress() => rig.Playback.TimeScale = Hurried;

    void IPressHandler.OnRelease(bool isClick) => rig.Playback.TimeScale = 1;
}

/// <summary>Fades in the painting or text that each "show" event of the prologue names, and the whole out at "leave".</summary>
sealed class ProloguePictures(Rig rig) : Component
{
    const float FadeSeconds = 0.8f, DriftSeconds = 5, DriftScale = 1.06f, LeaveSeconds = 0.5f;

    protected override void OnCreated() => rig.AnyEvent += OnEvent;

    void OnEvent(RigEvent cue)
    {
        if (cue.Name == "leave")
        {
            Node.FadeTo(0, LeaveSeconds);
        }
        else if (Node.FindDeep(cue.Text) is { } picture)
        {
            picture.FadeTo(1, FadeSeconds).OnceFinished = () => HideWhatIsBehind(picture);
            picture.ScaleTo(DriftScale, DriftSeconds);
        }
    }

    // Covered paintings would still be drawn, and show through when the prologue fades.
    void HideWhatIsBehind(Node picture)
    {
        foreach (var covered in Node.Children.Take(picture is Label ? 0 : picture.SiblingIndex))
            covered.Hide();
    }
}
