namespace Tolvane.Platform.Rigs;

/// <summary>How a value arrives at a key.</summary>
enum Approach { Smooth, Linear, In, Out, Back, Step }

/// <summary>A value at a frame.</summary>
readonly record struct RigKey(float Frame, float Value, Approach Approach);

/// <summary>The keys of one channel of one joint, in the order of their frames.</summary>
sealed record KeyedChannel(Joint Joint, Channel Channel, RigKey[] Keys)
{
    const float Overshoot = 1.7f;

    public float Sample(float frame)
    {
        if (frame < Keys[0].Frame) return Channel == Channel.Part ? Joint.WornPart : Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (frame >= Keys[i].Frame) continue;
            var (from, to) = (Keys[i - 1], Keys[i]);
            return float.Lerp(from.Value, to.Value, Curve(to.Approach, (frame - from.Frame) / (to.Frame - from.Frame)));
        }
        return Keys[^1].Value;
    }

    static float Curve(Approach approach, float t) => approach switch
    {
        Approach.Linear => t,
        Approach.In => t * t,
        Approach.Out => t * (2 - t),
        Approach.Back => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        Approach.Step => 0,
        _ => t * t * (3 - 2 * t),
    };
}
