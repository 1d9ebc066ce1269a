/*
 * On creation this builds one endless sequence, paused: for each bulb a callback that passes the
 * light on, then a wait of StepDuration. Play and Pause only steer that sequence, and do nothing
 * before OnCreate has built it.
 */
namespace Quipstrip.Game;

/// <summary>Marquee lights: one lit bulb walks round the ring.</summary>
sealed class FlickeringLights : Component
{
    const float StepDuration = 0.15f;

    internal required IReadOnlyList<LightBulb> _lightBulbs;

    Sequence? _lightsSequence;

    public void Play() => _lightsSequence?.Play();

    public void Pause() => _lightsSequence?.Pause();

    protected override void OnCreate()
    {
        _lightsSequence = new Sequence(this).Loops(Tween.Forever).Paused();
        foreach (var (index, bulb) in _lightBulbs.Index())
        {
            // The remainder closes the ring: with 5 bulbs, index 4 gives (4 + 1) % 5 = 0.
            var next = _lightBulbs[(index + 1) % _lightBulbs.Count];
            _lightsSequence.AppendCallback(() => PassLight(bulb, next)).AppendInterval(StepDuration);
        }
    }

    static void PassLight(LightBulb from, LightBulb to)
    {
        to.EnableGlow(true);
        from.EnableGlow(false);
    }
}
