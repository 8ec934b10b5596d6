namespace Tolvane.Platform.Input;

// A node or a component implements these. An event goes to the nearest one at or above the node that caught the pointer.

public interface IPressHandler
{
    void OnPress() { }

    /// <summary>
    /// Follows every press. It is a click if the pointer was let go over the same handler and was not dragging another.
    /// </summary>
    void OnRelease(bool isClick) { }
}

public interface IDragHandler
{
    /// <summary>Asked once the pointer has moved far enough. A refusal offers the drag to the next handler above.</summary>
    bool WantsDrag(Vector2 movement) => true;

    void OnDragStart() { }

    /// <summary>The pointer has moved by so many screen units.</summary>
    void OnDrag(Vector2 delta);

    void OnDragEnd() { }
}

public interface IHoverHandler
{
    void OnHover(bool isOver);
}

public interface IWheelHandler
{
    /// <summary>Notches away from the user are positive. Returning false offers them to the next handler above.</summary>
    bool OnWheel(float notches);
}
