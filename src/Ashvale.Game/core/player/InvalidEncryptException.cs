namespace RProject;

/// <summary>A protected integer was changed from outside.</summary>
public class InvalidEncryptException : IOException;
