namespace RProject;

/// <summary>The spending class of a player.</summary>
public enum UserType
{
    USER_TYPE_UNKNOWN,
    USER_TYPE_FREE,
    USER_TYPE_ECONOMIC_1,
    USER_TYPE_PAY_1,
    USER_TYPE_ECONOMIC_2,
    USER_TYPE_PAY_2,
}
