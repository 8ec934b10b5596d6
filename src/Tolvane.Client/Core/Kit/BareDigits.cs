namespace Tolvane.UI;

/// <summary>
/// Marks a label that shows its number as bare digits, such as "10000", because its screen has that form of its own.
/// The gallery takes such a number for a slip everywhere else.
/// </summary>
public sealed class BareDigits : Component;
