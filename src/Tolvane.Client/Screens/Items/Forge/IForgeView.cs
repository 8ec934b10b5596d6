namespace Tolvane.MVP;

/// <summary>The forge's screen. Its panels ask the presenter, so all that it offers is its start.</summary>
public interface IForgeView
{
    void Initialize();
}
