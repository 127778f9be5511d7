namespace Ashvale.Engine;

/// <summary>The moments of a frame at which waiting routines go on.</summary>
internal enum ResumePoint
{
    AfterUpdate,
    EndOfFrame,
}
