namespace RProject;

/// <summary>The kinds of creature that have animation tables of their own.</summary>
public enum AnimGlobalState
{
    Walk,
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
