namespace Tolvane;

/// <summary>The overlay above every scene that keeps the player from acting. Its three layers are independent.</summary>
public sealed class LoadingInstance : Component
{
    static LoadingInstance? _instance;

    public Node loading = null!, touchBlock = null!, dark = null!;

    public enum Mode { BlockTouch, Loading, Dark }

    public static LoadingInstance Instance =>
        _instance ??= Stage.Global.Instantiate<LoadingInstance>("Prefab/Common/LoadingInstance");

    /// <summary>Whether the overlay itself is shown, which it always is. See <see cref="StopsPointer"/> for its layers.</summary>
    public static bool IsBlock => Instance.Node.Shown;

    public bool StopsPointer => loading.Shown || touchBlock.Shown || dark.Shown;

    /// <summary>Swallows the pointer, unseen.</summary>
    public static void TouchBlock(bool isBlock) => Instance.Block(isBlock, Mode.BlockTouch);

    /// <summary>Swallows the pointer, and shows a spinner if the wait is long enough to notice.</summary>
    public static void NetworkBlock(bool isBlock) => Instance.Block(isBlock, Mode.Loading);

    public static void DarkBlock(bool isBlock) => Instance.Block(isBlock, Mode.Dark);

    /// <summary>Lifts all three layers, whoever set them.</summary>
    public static void UnBlock()
    {
        NetworkBlock(false);
        TouchBlock(false);
        DarkBlock(false);
    }

    public void Block(bool isBlock, Mode mode)
    {
        var layer = mode switch { Mode.BlockTouch => touchBlock, Mode.Loading => loading, Mode.Dark => dark, _ => null };
        layer?.Shown = isBlock;
    }

    [ResetsWithGame]
    static void Reset() => _instance = null;
}
