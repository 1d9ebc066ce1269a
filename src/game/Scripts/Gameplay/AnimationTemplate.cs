namespace Gameplay;

/// <summary>One step of the animation queue.</summary>
sealed class AnimationTemplate
{
    /// <summary>Null for a step that only waits.</summary>
    public Action? Lambda { get; init; }

    /// <summary>Seconds from this step to the next.</summary>
    public float Length { get; set; }

    /// <summary>Takes the place of <see cref="Length"/> when the next step has the same id.</summary>
    public float StackedLength { get; init; }

    public string? AnimId { get; init; }
}
