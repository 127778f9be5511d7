namespace RProject;

/// <summary>The social networks that events may name.</summary>
public enum DNASocialPlatform
{
    FACEBOOK,
    TWITTER,
}
