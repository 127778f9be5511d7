namespace RProject;

/// <summary>The kinds of state manager: none, then one for each animation kind, in its order and one higher.</summary>
public enum StateManagerID
{
    None,
    Normal = 1 + AnimGlobalState.Walk,
    Crawl = 1 + AnimGlobalState.Crawl,
    BringShield = 1 + AnimGlobalState.BringShield,
    Fly = 1 + AnimGlobalState.Fly,
    CrawlCeiling = 1 + AnimGlobalState.CrawlCeiling,
    Boss = 1 + AnimGlobalState.Boss,
    Dog = 1 + AnimGlobalState.Dog,
    Desmodus = 1 + AnimGlobalState.Desmodus,
    Boomer = 1 + AnimGlobalState.Boomer,
    Troll = 1 + AnimGlobalState.Troll,
    Toad = 1 + AnimGlobalState.Toad,
    Butcher = 1 + AnimGlobalState.Butcher,
    Scientist = 1 + AnimGlobalState.Scientist,
}
