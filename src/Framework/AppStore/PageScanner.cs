namespace ZMR.AppStore;

/// <summary>Reads a web page forwards, from marker to marker.</summary>
internal sealed class PageScanner(string text)
{
    private int _position;

    /// <summary>Moves past each marker in turn, or stays where it was if one of them doesn't come.</summary>
    public bool Skip(params ReadOnlySpan<string> markers)
    {
        var position = _position;
        foreach (var marker in markers)
        {
            position = text.IndexOf(marker, position, StringComparison.Ordinal);
            if (position < 0)
                return false;
            position += marker.Length;
        }

        _position = position;
        return true;
    }

    /// <summary>The text from here up to the end marker, or to the end of the page. It doesn't move.</summary>
    public string Until(string end) =>
        text.IndexOf(end, _position, StringComparison.Ordinal) is >= 0 and var index ? text[_position..index] : text[_position..];

    /// <summary>From just behind a decimal point, back to the first digit of its number.</summary>
    public void BackToNumberStart() => _position = text.AsSpan(0, _position - 1).LastIndexOfAnyExceptInRange('0', '9') + 1;
}
