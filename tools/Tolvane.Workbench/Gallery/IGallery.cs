namespace Tolvane.Workbench;

/// <summary>
/// A feature's pictures. Every class that implements it is found; a scene that none of them shows is shown as it opens.
/// </summary>
interface IGallery
{
    IEnumerable<Exhibit> Exhibits { get; }
}
