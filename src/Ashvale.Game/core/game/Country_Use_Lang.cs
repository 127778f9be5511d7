namespace RProject;

/// <summary>The languages of the game's texts.</summary>
public enum Country_Use_Lang
{
    None,
    US,
    DE,
    FR,
    IT,
    ES,
    RU,
    KR,
    JP,
    TH,
    VN,
    CNS,
    CNT,
    BRA_POR,
    TUR,
    ID,
}
