/*
 * Loads the gun-training battles through the same base as the regular ones, with its own name and
 * error text.
 */
namespace RProject;

/// <summary>The gun-training battles.</summary>
public sealed class ConfigGunTrainBattle() : BattleTable("ConfigGunTrainBattle")
{
    protected override string MissingRowError => "Missing config : level ";
}
