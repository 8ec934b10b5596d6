using System.Collections;

namespace Tolvane.MVP;

/// <summary>A view on which its presenter runs requests, so that even one that times out ends in a callback.</summary>
public interface IRequestHost
{
    Routine Run(IEnumerator steps, string? name = null);
}
