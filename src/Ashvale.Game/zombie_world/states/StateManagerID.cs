namespace RProject;

/// <summary>The kinds of state manager.</summary>
public enum StateManagerID
{
    None,
    Normal,
    Crawl,
    BringShield,
    Fly,
    CrawlCeiling,
    Boss,
    Dog,
    Desmodus,
    Boomer,
    Troll,
    Toad,
    Butcher,
    Scientist,
}
