/*
 * Loads the regular battles through the shared battle table, supplying only its name and
 * missing-row text.
 */
namespace RProject;

/// <summary>The regular battles.</summary>
public sealed class ConfigBattle() : BattleTable("ConfigBattle")
{
    protected override string MissingRowError => "Thieu config : level ";
}
