namespace Tolvane.GameAI;

/// <summary>The arc of a thrown thing, which reaches its peak after one unit of time however far it flies.</summary>
public sealed class ParabolicMotion
{
    const float TimeToPeak = 1;

    float vx;
    float vy;
    float g;
    float t;

    public Vector2 StartPos { get; private set; }

    public Vector2 DestPos { get; private set; }

    /// <summary>The time from the start to the end.</summary>
    public float dat { get; private set; }

    public void PreCalculate(Vector2 start, Vector2 end, float maxY)
    {
        (StartPos, DestPos) = (start, end);
        var dh = end.Y - start.Y;
        var mh = maxY - start.Y;
        g = 2 * mh / (TimeToPeak * TimeToPeak);
        vy = MathF.Sqrt(2 * g * mh);
        dat = (2 * vy + MathF.Sqrt(4 * vy * vy - 8 * g * dh)) / (2 * g);
        if (mh <= 0 && dh == 0)
        {
            // A level arc that starts at or above its "peak" is a line or a dip, which the roots above do not describe.
            (vy, dat) = (g * TimeToPeak, 2 * TimeToPeak);
        }
        vx = (end.X - start.X) / dat;
        t = 0;
    }

    /// <summary>Goes on by <paramref name="delta"/> and gives the point reached.</summary>
    public Vector2 Move(float delta)
    {
        t += delta;
        return t > dat ? DestPos : Point();
    }

    /// <summary>The start and <paramref name="count"/> more points at equal steps of time.</summary>
    public Vector2[] Move(int count)
    {
        var points = new Vector2[count + 1];
        for (var i = 0; i <= count; i++)
        {
            t = i * (dat / count);
            points[i] = Point();
        }
        return points;
    }

    Vector2 Point() => new(StartPos.X + vx * t, StartPos.Y + vy * t - g * t * t / 2);
}
