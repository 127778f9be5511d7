namespace RProject;

/// <summary>The kind of a zombie, as the tables number it.</summary>
public enum ZombieModel
{
    None,
    Homeless,
    FatDaddy,
    FatMommy,
    Thief,
    Plumber,
    CrawlCeiling,
    FlyHead,
    Nurse,
    Rocky,
    Devil,
    HomelessJump,
    HomelessFastAppear,
    Dog,
    Machinist,
    Desmodus,
    Venom,
    Policeman,
    Boomer,
    Troll,
    Toad,
    Butcher,
    Scientist,
    Count,
}
