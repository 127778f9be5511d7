namespace Ashvale.Engine;

/// <summary>What a <see cref="Tweener"/> does at the end of its run.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
