using System.Globalization;
using System.Runtime.CompilerServices;

namespace LarderLane.Engine.Logging;

/// <summary>
/// An interpolated line of information, which is put together only if the log is verbose, and the same in every
/// culture.
/// </summary>
[InterpolatedStringHandler]
public ref struct Remark
{
    private DefaultInterpolatedStringHandler m_Text;

    public Remark(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Runtime.Current.Log.Verbose;
        m_Text = isWanted ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
    }

    public void AppendLiteral(string text) => m_Text.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => m_Text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => m_Text.AppendFormatted(value, format);

    internal string Finish() => m_Text.ToStringAndClear();
}
