using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Tolvane.Model;
using Tolvane.Utils;

namespace Tolvane.LocalServer;

/// <summary>What the client sent. Whatever cannot be read as asked is refused with 400.</summary>
public sealed class Request(HttpRequest http, byte[] body)
{
    public string Authorization => Header("Authorization");

    /// <summary>The language that the texts of the answer are written in.</summary>
    public Enums.LanguageCode Language => Languages.FromHeader(Header("Accept-Language"));

    /// <summary>A header's value, or the empty text.</summary>
    public string Header(string name) => http.Headers[name].ToString();

    /// <summary>A query parameter, or the empty text.</summary>
    public string Query(string name) => http.Query[name].ToString();

    /// <summary>A parameter of the pattern or, failing that, of the query.</summary>
    public string Text(string name) => http.RouteValues[name] as string ?? Query(name);

    /// <summary>A parameter that is an id: digits only.</summary>
    public long Id(string name) => long.TryParse(Text(name), NumberStyles.None, CultureInfo.InvariantCulture, out long id)
        ? id
        : throw Refuse.With(Status.BadRequest, $"'{name}' is not a number.");

    /// <summary>A parameter that is a number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public int Number(string name, int min = 0, int max = int.MaxValue)
    {
        long number = Id(name);
        Refuse.If(number < min || number > max, Status.BadRequest, $"'{name}' is out of range.");
        return (int)number;
    }

    /// <summary>A parameter that is the name of an enumeration member.</summary>
    public T Member<T>(string name) where T : struct, Enum => ParseMember<T>(Text(name));

    /// <summary>The member of exactly that name; unlike <see cref="Enum.Parse{T}(string)"/>, never a number.</summary>
    public static T ParseMember<T>(string text) where T : struct, Enum => Enum.GetNames<T>().Contains(text)
        ? Enum.Parse<T>(text)
        : throw Refuse.With(Status.BadRequest, $"That is no {typeof(T).Name}.");

    /// <summary>The body as a record. Ask only where it matters: many requests carry a body that is not JSON.</summary>
    public T Body<T>()
    {
        try
        {
            Refuse.If(HasNullElement(), Status.BadRequest, "A list in the body holds a null.");
            return Wire.FromBytes<T>(body);
        }
        catch (JsonException)
        {
            throw Refuse.With(Status.BadRequest, $"The body is no {typeof(T).Name}.");
        }
    }

    // A null field keeps its default, but a null in a list would reach the rules.
    bool HasNullElement()
    {
        var reader = new Utf8JsonReader(body);
        var previous = JsonTokenType.None;
        while (reader.Read())
        {
            if (reader.TokenType is JsonTokenType.Null && previous is not JsonTokenType.PropertyName)
                return true;
            previous = reader.TokenType;
        }
        return false;
    }
}
