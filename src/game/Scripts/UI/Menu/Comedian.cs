namespace Quipstrip.Game;

/// <summary>One of the pair on the menu's stage: breathes, blinks, and delivers a line in a balloon.</summary>
sealed class Comedian : Component
{
    const float BlinkSeconds = 0.13f;
    const float SyllableSeconds = 0.14f;
    const float TalkingSeconds = 1.3f;

    public required Image Figure;
    public required Sprite Listening;
    public required Sprite Blinking;
    public required Sprite Speaking;
    public required Node Balloon;
    public required Label Words;

    /// <summary>The seconds that a breath takes. Two figures with the same would move like clockwork.</summary>
    public required float Tempo;

    float _spokeAt = float.NegativeInfinity;

    public void Say(string line)
    {
        Words.Text = line;
        _spokeAt = Time.GameTime;
        Balloon.Active = true;
        Balloon.KillTweens();
        Balloon.TweenScale(1, 0.25f).From(0.3f).Ease(Ease.OutBack);
    }

    public void Hush()
    {
        Balloon.KillTweens();
        Balloon.TweenScale(0.3f, 0.12f).Ease(Ease.InQuad).OnComplete(() => Balloon.Active = false);
    }

    protected override void OnUpdate()
    {
        var breath = MathF.Sin(Time.GameTime * MathF.Tau / Tempo);
        Figure.Scale = new Vector2(1 - 0.008f * breath, 1 + 0.016f * breath);

        var talked = Time.GameTime - _spokeAt;
        if (talked < TalkingSeconds)
            Figure.Sprite = (int)(talked / SyllableSeconds) % 2 == 0 ? Speaking : Listening;
        else
            Figure.Sprite = Time.GameTime % (Tempo * 1.3f) < BlinkSeconds ? Blinking : Listening;
    }
}
