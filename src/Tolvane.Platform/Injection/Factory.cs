namespace Tolvane.Platform.Injection;

/// <summary>
/// Makes injected objects whose constructor takes one argument from the caller. It uses reflection, so it has no place inside a
/// battle tick.
/// </summary>
public class Factory<TArgument, TMade> where TArgument : notnull where TMade : class
{
    [Inject] protected Container Container { get; set; } = null!;

    public virtual TMade Create(TArgument argument) => Container.Create<TMade>(argument);
}
