using System.Runtime.CompilerServices;

namespace Tolvane.Platform;

/// <summary>
/// An interpolated diagnostic message that costs nothing while diagnostics are off, so that a tick may log freely.
/// </summary>
[InterpolatedStringHandler]
public ref struct DiagnosticText
{
    DefaultInterpolatedStringHandler text;

    public DiagnosticText(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Log.DiagnosticsEnabled;
        text = isWanted ? new(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) =>
        text.AppendFormatted(value, alignment, format);

    internal string ToStringAndClear() => text.ToStringAndClear();
}
