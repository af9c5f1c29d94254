namespace CatnapInn;

/// <summary>The gift-code service's reply to a request that it could process.</summary>
public sealed record ActivityResponse(
    string? activity_id,
    string? c_sign,
    string? content,
    List<ContentObj>? content_obj,
    Dictionary<string, object?>? custom,
    int error,
    string? nonce_str,
    string? sign,
    bool success,
    long timestamp);

/// <summary>One reward of a gift.</summary>
public sealed record ContentObj(string? name, int number);

/// <summary>The gift-code service's reply when it refuses.</summary>
public sealed record ErrorResponse(int error, string? message, ErrorInfo? info);

public sealed record ErrorInfo(string? dev_message, string? hint);
