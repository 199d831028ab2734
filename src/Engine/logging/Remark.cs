using System.Runtime.CompilerServices;

namespace LarderLane.Engine.Logging;

/// <summary>An interpolated line of information, which is put together only if the log is verbose.</summary>
[InterpolatedStringHandler]
public ref struct Remark
{
    private DefaultInterpolatedStringHandler m_Text;

    public Remark(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Runtime.Current.Log.Verbose;
        m_Text = isWanted ? new(literalLength, formattedCount) : default;
    }

    public void AppendLiteral(string text) => m_Text.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => m_Text.AppendFormatted(value);

    internal string Finish() => m_Text.ToStringAndClear();
}
