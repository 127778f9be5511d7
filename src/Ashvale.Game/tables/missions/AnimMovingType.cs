namespace RProject;

/// <summary>How a zombie gets about.</summary>
public enum AnimMovingType
{
    Walk = 0,
    Crawl = 1,
}
