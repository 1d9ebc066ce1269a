using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>One of a node's two-number properties, as a tween reads and writes it.</summary>
sealed record NodeProperty(Func<Node, Vector2> Get, Action<Node, Vector2> Set);
