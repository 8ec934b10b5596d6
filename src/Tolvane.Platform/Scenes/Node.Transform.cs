namespace Tolvane.Platform.Scenes;

// Space is y-up, and a node's origin is the middle of its box. Under a Canvas the unit is the screen's; elsewhere, the world's.
public partial class Node
{
    /// <summary>The offset from where the layout puts it, which by default is the middle of its parent.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Multiplies the opacity of this node and of all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of this node and of all below it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Draws this node and all below it without colour.</summary>
    public bool Grey { get; set; }

    /// <summary>
    /// The colour of labels below it that have none of their own. A surface sets it, so any widget reads on it.
    /// </summary>
    public Color? Ink { get; set; }

    /// <summary>
    /// The sorting layer of this node and of all below it; higher is in front. Without one it has its parent's.
    /// </summary>
    public int? Layer { get; set; }

    /// <summary>The order inside the layer. Equals are drawn in tree order.</summary>
    public int? Order { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>The pointer stops at its box, and events go to the nearest handler on it or above it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>The pointer passes through this node and all below it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The first of the unbroken run of paints that have shown it, and the last; 0 before any.</summary>
    internal int FirstPaint, LastPaint;

    /// <summary>Its origin in the world, or on the screen if it is under a <see cref="Canvas"/>.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld.Translation;
        set
        {
            EnsureLayout();
            Position = (Parent is null || this is Canvas ? value : Apply(Parent.ToWorld, value)) - place;

            static Vector2 Apply(Matrix3x2 toWorld, Vector2 point) =>
                Matrix3x2.Invert(toWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : default;
        }
    }

    public Vector2 ScreenPosition
    {
        get => ToScreen.Translation;
        set => WorldPosition = IsOnCanvas ? value : Camera.ScreenToWorld(value);
    }

    /// <summary>The upright rectangle around its box, in screen units.</summary>
    public Rect ScreenBounds => Bounds.Transformed(ToScreen);

    public bool IsOnCanvas => this is Canvas || Parent is { IsOnCanvas: true };

    public Matrix3x2 ToWorld
    {
        get
        {
            EnsureLayout();
            return Parent is null || this is Canvas ? ToParent : ToParent * Parent.ToWorld;
        }
    }

    public Matrix3x2 ToScreen => IsOnCanvas ? ToWorld : ToWorld * Camera.View;

    /// <summary>Whether it overrides <see cref="Draw"/>.</summary>
    protected internal virtual bool Draws => false;

    /// <summary>What it draws stays in or close to this rectangle, so it is skipped while that is out of sight.</summary>
    protected internal virtual Rect DrawnBounds => Bounds;

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            matrix.Translation = place + Position;
            return matrix;
        }
    }

    public Vector2 ScreenToLocal(Vector2 point) =>
        Matrix3x2.Invert(ToScreen, out var toLocal) ? Vector2.Transform(point, toLocal) : default;

    /// <summary>Draws the node itself, behind its children. Override <see cref="Draws"/> with it.</summary>
    protected internal virtual void Draw(Painter painter) { }
}
