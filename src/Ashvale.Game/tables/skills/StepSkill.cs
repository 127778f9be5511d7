namespace RProject;

/// <summary>The steps of an ability's effect.</summary>
public enum StepSkill
{
    None = 0,
    Step1 = 1,
    Step2 = 2,
    Step3 = 3,
    Step4 = 4,
    Step5 = 5,
    Step6 = 6,
}
