namespace Ashvane.Content;

/// <summary>What a label starts with: the id of a translated text, a literal such as a number or a key's name, or nothing.</summary>
public readonly record struct Words(int? Id, string? Literal)
{
    public static implicit operator Words(int id) => new(id, null);

    public static implicit operator Words(string literal) => new(null, literal);
}
