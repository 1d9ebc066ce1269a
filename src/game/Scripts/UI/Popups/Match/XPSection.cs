namespace Quipstrip.Game;

/// <summary>One row of the results. Its title is typed out, and runs on in dots up to the value.</summary>
sealed class XPSection : Component
{
    const int LeaderDots = 500;

    internal required Label _titleText;
    internal required Label _valueText;
    internal float _typingSpeed = 0.05f;
    internal float _dotTypingSpeedMultiplier = 5;

    string _finalTitle = "";
    int _typed;
    float _untilNextCharacter;

    public void Init(string title, string value)
    {
        _finalTitle = title + new string('.', LeaderDots);
        _titleText.Text = "";
        _valueText.Text = value;
    }

    protected override void OnEnable()
    {
        (_typed, _untilNextCharacter) = (0, 0);
        _titleText.Text = "";
        _valueText.TweenAlpha(1, 1).From(0).Delay(0.5f);
    }

    protected override void OnUpdate()
    {
        // Dots beyond the row's edge would only be laid out and cut again.
        if (_typed == _finalTitle.Length || _titleText.IsTruncated)
            return;

        for (; _untilNextCharacter <= 0 && _typed < _finalTitle.Length; _typed++)
            _untilNextCharacter += _finalTitle[_typed] == '.' ? _typingSpeed / _dotTypingSpeedMultiplier : _typingSpeed;
        _untilNextCharacter -= Time.Delta;
        if (_typed != _titleText.Text.Length)
            _titleText.Text = _finalTitle[.._typed];
    }
}
