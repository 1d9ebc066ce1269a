/*
 * Takes its skip reason from WindowTheoryAttribute, so facts and theories skip alike.
 */
namespace Quipstrip.Desktop.Tests.Window;

/// <inheritdoc cref="WindowTheoryAttribute"/>
sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = new WindowTheoryAttribute().Skip;
}
