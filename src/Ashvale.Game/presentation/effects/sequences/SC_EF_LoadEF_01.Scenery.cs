/// <summary>The effect sequence of scenes and props, which leaves its own node as it is.</summary>
public sealed class SC_EF_LoadEF_01 : RProject.EffectSequence;
