/*
 * Turns the XML of a property list into nested dictionaries, lists and plain values, and hands
 * them out by key with a check of their type. The Load overloads lead from file to reader to
 * document, where Parse and ParseValue call each other for nested dictionaries. A fault gains one
 * key at each dictionary it passes on its way out, so the final PListException holds the path to
 * it.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Pebblemarch.Core;

/// <summary>A dictionary read from an XML property list. It keeps the file's order, on which several tables rely.</summary>
public sealed class PList : OrderedDictionary<string, object>
{
    private const NumberStyles RealStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    public PList() { }

    public PList(string file) => Load(file);

    public PList(XmlReader reader) => Load(reader);

    public PList(XDocument document) => Load(document);

    /// <summary>
    /// Property lists usually open with a DOCTYPE, which the reader's default settings reject, so
    /// it is skipped. Closing the reader also closes the stream, so callers dispose of the reader
    /// alone.
    /// </summary>
    public static XmlReader CreateReader(Stream stream) =>
        XmlReader.Create(stream, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, CloseInput = true });

    public void Load(string file)
    {
        Clear();
        using var reader = CreateReader(File.OpenRead(file));
        Load(reader);
    }

    public void Load(XmlReader reader) => Load(XDocument.Load(reader));

    public void Load(XDocument document)
    {
        var top = document.Element("plist")?.Element("dict") ?? throw new FormatException("There is no <dict> inside a <plist>.");
        Parse(this, top.Elements());
    }

    public string GetText(string key) => Get<string>(key, "string");

    public int GetInt(string key) => Get<int>(key, "integer");

    public float GetReal(string key) => Get<float>(key, "real");

    public double GetDouble(string key) => Get<double>(key, "double");

    public PList GetDict(string key) => Get<PList>(key, "dict");

    /// <summary>Gold outgrows every integer element, so the tables write it as a double.</summary>
    public BigInteger GetGold(string key) => PListException.At(key, GetDouble(key), BigInteger.FromDouble);

    /// <summary>
    /// The type must match exactly, since a boxed number is not converted: a value written as
    /// &lt;real&gt; is a float and fails in GetDouble.
    /// </summary>
    private T Get<T>(string key, string element)
    {
        if (!TryGetValue(key, out object? value))
            throw new PListException(key, new KeyNotFoundException("It is missing."));

        return value is T typed ? typed : throw new PListException(key, new InvalidCastException($"It must be a <{element}> element."));
    }

    private static PList Parse(PList dict, IEnumerable<XElement> elements)
    {
        // Keys and values alternate as siblings. Five elements give chunks of 2, 2 and 1, and the
        // last one is reported as a key without a value.
        foreach (var pair in elements.Chunk(2))
        {
            string key = pair[0].Value;
            if (pair.Length < 2)
                throw new PListException(key, new FormatException("The key has no value."));

            // A repeated key replaces the earlier value but keeps its first position.
            dict[key] = PListException.At(key, pair[1], ParseValue);
        }

        return dict;
    }

    private static List<object> ParseArray(IEnumerable<XElement> elements) => [.. elements.Select(ParseValue)];

    private static object ParseValue(XElement element) => element.Name.LocalName switch
    {
        "string" => element.Value,
        "integer" or "int" => ParseNumber<int>(element, NumberStyles.Integer),
        "real" or "float" => ParseNumber<float>(element, RealStyle),
        "double" => ParseNumber<double>(element, RealStyle),
        "true" => true,
        "false" => false,
        "array" => ParseArray(element.Elements()),
        "dict" => Parse([], element.Elements()),
        _ => throw new ArgumentException("Unsupported"),
    };

    /// <summary>
    /// An empty element counts as zero. A real or double that is too large parses to infinity
    /// without an error, as 1e400 does, so the finite check rejects it; an integer that is too
    /// large already fails in Parse.
    /// </summary>
    private static T ParseNumber<T>(XElement element, NumberStyles style) where T : INumber<T>
    {
        var number = element.Value.Length == 0 ? T.Zero : T.Parse(element.Value, style, CultureInfo.InvariantCulture);
        return T.IsFinite(number) ? number : throw new FormatException($"'{element.Value}' is not a finite number.");
    }
}
