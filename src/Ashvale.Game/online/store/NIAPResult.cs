/*
 * Carries four strings given at construction; each getter returns its own unchanged, and nothing
 * here alters them afterwards.
 */
namespace RProject;

/// <summary>An answer of a regional store.</summary>
public class NIAPResult(string requestType, string resultType, string result, string extraValue)
{
    public string getRequestType() => requestType;

    public string getResultType() => resultType;

    public string getResult() => result;

    public string getExtraValue() => extraValue;
}
