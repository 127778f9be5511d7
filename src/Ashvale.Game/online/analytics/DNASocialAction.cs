namespace RProject;

/// <summary>What the player did on a social network.</summary>
public enum DNASocialAction
{
    LOGIN,
    SHARE_PICTURE,
    OPEN_FANPAGE,
    LIKE_FANPAGE,
    INVITE_FRIENDS,
    FEED_SCORE,
    FEED_ACHIEVEMENT,
}
