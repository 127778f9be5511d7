namespace Ashvale.Workbench.Shots;

/// <summary>The pictures of one area of the game. Every class that implements this is found by itself.</summary>
public interface IShotSet
{
    IEnumerable<Shot> Shots { get; }
}
