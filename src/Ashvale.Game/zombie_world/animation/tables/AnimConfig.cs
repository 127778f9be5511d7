namespace RProject;

/// <summary>Where a kind's three tables are, and whether they stay loaded for the whole run.</summary>
public sealed record AnimConfig(
    string animMapFilename,
    string animStateFilename,
    string animTransFilename,
    bool isNeedLoaded);
