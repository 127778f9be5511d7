namespace RProject;

/// <summary>A server's host and port.</summary>
public record ServerHost(string host, string port);
