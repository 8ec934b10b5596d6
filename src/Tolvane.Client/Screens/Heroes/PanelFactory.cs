namespace Tolvane.Scene.Heroes;

/// <summary>Makes one kind of the hero screen's panels: a new view in a new copy of its layout.</summary>
public abstract class PanelFactory<TView>(Func<TView, Node> layout) where TView : Component, new()
{
    /// <summary>The panel arrives injected and shown, under the given node or else the scene's root.</summary>
    public TView Create(Node? under = null)
    {
        var view = new TView();
        (under ?? Stage.Root).Add(layout(view).With(view));
        return view;
    }
}
