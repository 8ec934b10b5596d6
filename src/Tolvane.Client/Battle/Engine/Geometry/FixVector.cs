/*
 * Does the battle's vector arithmetic in Fix, on a class whose instances can change. The
 * operators, and methods such as ScaleBy and Normalized, return a new vector and leave their
 * operands alone. Set, Clear, Normalize, Trim, AddScaledVector and ComponentProductUpdate write
 * through Set into the vector itself, so everyone who holds it sees the change. Take a Copy before
 * changing a vector that someone else may hold.
 */
namespace Tolvane.GameAI;

/// <summary>A point or step of the battle in fixed point: X runs along the lanes, Y is the height on the screen.</summary>
public sealed class FixVector(Fix xVal, Fix yVal, Fix zVal)
{
    public FixVector() : this(0, 0, 0) { }

    public Fix X { get; set; } = xVal;
    public Fix Y { get; set; } = yVal;
    public Fix Z { get; set; } = zVal;

    /// <summary>Any index but 0 and 1 reads Z; an index outside 0 to 2 writes nothing.</summary>
    public Fix this[int key]
    {
        get => key switch { 0 => X, 1 => Y, _ => Z };
        set
        {
            if (key == 0) X = value;
            else if (key == 1) Y = value;
            else if (key == 2) Z = value;
        }
    }

    /// <summary>
    /// A new vector on each call, because a shared one could be changed by whoever holds it.
    /// </summary>
    public static FixVector Zero() => new();

    public static implicit operator Vector2(FixVector v) => new((float)v.X, (float)v.Y);

    public static implicit operator Vector3(FixVector v) => new((float)v.X, (float)v.Y, (float)v.Z);

    /// <summary>
    /// Z becomes 0, so a vector sent through Vector2 and back loses its Z.
    /// </summary>
    public static implicit operator FixVector(Vector2 v) => new((Fix)v.X, (Fix)v.Y, 0);

    public static implicit operator FixVector(Vector3 v) => new((Fix)v.X, (Fix)v.Y, (Fix)v.Z);

    public static FixVector operator +(FixVector a, FixVector b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static FixVector operator -(FixVector a, FixVector b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static FixVector operator -(FixVector a, Fix s) => new(a.X - s, a.Y - s, a.Z - s);

    public static FixVector operator *(FixVector a, FixVector b) => a.ComponentProduct(b);

    public static FixVector operator *(FixVector a, Fix s) => a.ScaleBy(s);

    /// <summary>The cross product.</summary>
    public static FixVector operator %(FixVector a, FixVector b) => a.VectorProduct(b);

    public static Fix Distance(FixVector a, FixVector b) => (a - b).Magnitude();

    public Fix GetValueByIndex(int key) => this[key];

    public void SetValueByIndex(int key, Fix value) => this[key] = value;

    public Fix Dot(FixVector v) => X * v.X + Y * v.Y + Z * v.Z;

    public Fix ScalarProduct(FixVector v) => Dot(v);

    public Fix SqrMagnitude() => Dot(this);

    public Fix Magnitude() => Fix.Sqrt(SqrMagnitude());

    public FixVector Copy() => new(X, Y, Z);

    public FixVector ScaleBy(Fix value) => new(X * value, Y * value, Z * value);

    public FixVector ComponentProduct(FixVector v) => new(X * v.X, Y * v.Y, Z * v.Z);

    /// <summary>
    /// The order matters: (1, 0, 0) with (0, 1, 0) gives (0, 0, 1), and the other way round (0, 0,
    /// -1).
    /// </summary>
    public FixVector VectorProduct(FixVector v) => new(Y * v.Z - Z * v.Y, Z * v.X - X * v.Z, X * v.Y - Y * v.X);

    public FixVector Inverted() => new(-X, -Y, -Z);

    public FixVector Normalized()
    {
        var copy = Copy();
        copy.Normalize();
        return copy;
    }

    /// <summary>
    /// Arguments are worked out before a component is written, so a vector may safely be combined
    /// with itself.
    /// </summary>
    public void Set(Fix x, Fix y, Fix z) => (X, Y, Z) = (x, y, z);

    public void Clear() => Set(0, 0, 0);

    public void ComponentProductUpdate(FixVector v) => Set(X * v.X, Y * v.Y, Z * v.Z);

    public void AddScaledVector(FixVector v, Fix scale) => Set(X + v.X * scale, Y + v.Y * scale, Z + v.Z * scale);

    public void Normalize()
    {
        var magnitude = Magnitude();
        // (3, 4, 0) has length 5 and becomes about (0.6, 0.8, 0). A zero vector gets the factor 0,
        // which avoids a division by zero.
        Scale(magnitude > 0 ? 1 / magnitude : 0);
    }

    /// <summary>Shortens the vector to <paramref name="size"/> if it is longer.</summary>
    public void Trim(Fix size)
    {
        // Comparing squares spares the root for short vectors. With size 2, (3, 4, 0) has 25
        // against 4 and becomes about (1.2, 1.6, 0).
        if (SqrMagnitude() <= size * size) return;

        Normalize();
        Scale(size);
    }

    public bool Equals(FixVector v) => X == v.X && Y == v.Y && Z == v.Z;

    public override string ToString() => $"({X}, {Y}, {Z})";

    void Scale(Fix factor) => Set(X * factor, Y * factor, Z * factor);
}
