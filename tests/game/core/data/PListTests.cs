/*
 * Feeds small property lists from memory to the reader and checks order, pairing and number
 * formats.
 */
using System.Globalization;
using System.Text;

namespace Pebblemarch.Tests;

public class PListTests
{
    [Fact]
    public void KeepsFileOrderAndPairsByPosition()
    {
        var list = Read("""
            <key>5</key><int> -12 </int> <!-- no element --> <name>2</name><string/> <key>9</key><array><true/><float/></array>
            <key>2</key><double>2.5</double>
            """);
        // The name element holding 2 serves as a key and the comment is skipped, because pairs go
        // by position; 9 keeps its place after 2.
        Assert.Equal(["5", "2", "9"], list.Keys);
        Assert.Equal(-12, list.GetInt("5"));
        // 2.5 becomes 3, where rounding to even would give 2.
        Assert.Equal(3, list.GetGold("2"));
        Assert.Equal([true, 0f], (List<object>)list["9"]);
    }

    [Fact]
    public void ReadsAPointAsTheDecimalSeparatorInEveryRegion()
    {
        var before = CultureInfo.CurrentCulture;
        // Swaps the two separators, so parsing by the current culture would misread 1,001.15.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." } };
        try
        {
            Assert.Equal(1001.15, Read("<key>a</key><double>1,001.15</double>").GetDouble("a"));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    private static PList Read(string pairs)
    {
        // The named DTD does not exist, so reading must work without loading it.
        string xml = $"""<!DOCTYPE plist SYSTEM "absent.dtd"><plist><dict>{pairs}</dict></plist>""";
        using var reader = PList.CreateReader(new MemoryStream(Encoding.UTF8.GetBytes(xml)));
        return new PList(reader);
    }
}
