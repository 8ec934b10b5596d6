namespace Tolvane.MVP;

/// <summary>The forge's screen. Its panels ask the presenter, so it is told nothing of its own.</summary>
public interface IForgeView : IView;
