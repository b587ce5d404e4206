/*
 * Holds the names and looks for players of each country as ready-made static records. Listed
 * builds four of them from the name lists in PlayerGenerator, and the rest are copies of England
 * or India with some values replaced. Static fields are set in the order written, so a record must
 * stand below the one it copies.
 */
namespace Ostrevin.Bake.Teams;

/// <summary>Where players come from: what they are called and what they look like.</summary>
public sealed record Nation(string Country, string Race, string[] FirstNames, string[] LastNames, int[] Skins, int[] HairColours)
{
    public static readonly Nation India = Listed("India", "indian", skins: [2, 3, 3], hairColours: [1]);
    public static readonly Nation Pakistan = Listed("Pakistan", "pakistani", skins: [2, 2, 3], hairColours: [1, 1, 2]);
    public static readonly Nation England = Listed("England", "english", skins: [1, 1, 1, 1, 2, 4], hairColours: [1, 2, 3, 4]);
    public static readonly Nation WestIndies = Listed("West Indies", "jamaican", skins: [3, 4, 4], hairColours: [1]);

    /// <summary>
    /// Race, first names, skins and hair colours stay England's, and the arrays are shared with it,
    /// so changing an element in one would change both.
    /// </summary>
    public static readonly Nation Australia = England with
    {
        Country = "Australia",
        LastNames = Words("Aldous Bannister Brophy Cassidy Delaney Dwyer Farrell Gatenby Hanrahan Keogh Lonergan Mulcahy Nugent Rafferty "
            + "Scanlon Tierney Vickery Whelan"),
    };

    public static readonly Nation NewZealand = England with
    {
        Country = "New Zealand",
        LastNames = Words("Ballantyne Buchan Cargill Drummond Galbraith Hemara Kerehoma Lamont Macalister Ngata Ormsby Paewai Rennie "
            + "Strachan Tamati Urquhart Waaka Wishart"),
    };

    /// <summary>
    /// Only the race and hair colours are still England's here.
    /// </summary>
    public static readonly Nation SouthAfrica = England with
    {
        Country = "South Africa",
        FirstNames = Words("Andile Bongani Dewald Francois Hendrik Jaco Kagiso Lwazi Marius Pieter Riaan Ruan Sipho Stefan Thabo Werner"),
        LastNames = Words("Basson Cilliers Dlamini Fourie Grobler Joubert Khumalo Lombard Mabena Naude Oosthuizen Radebe Swanepoel "
            + "Terblanche Uys Venter Vorster Zwane"),
        Skins = [1, 1, 4, 4, 3],
    };

    /// <summary>
    /// Race and hair colours come from India.
    /// </summary>
    public static readonly Nation SriLanka = India with
    {
        Country = "Sri Lanka",
        FirstNames = Words("Amila Buddhika Chamath Dilan Eranga Gayan Hasitha Isuru Janith Kavindu Lasitha Malith Nimesh Pasan Ruwan Sahan"),
        LastNames = Words("Abeykoon Alwis Basnayake Dahanayake Ekanayake Fonseka Gamlath Hettige Jayakody Kodikara Liyanage Munasinghe "
            + "Navaratne Peiris Rupasinghe Samarakoon Tennakoon Wijetunga"),
        Skins = [3, 3, 4],
    };

    static Nation Listed(string country, string race, int[] skins, int[] hairColours)
    {
        // Each line must hold a first and a last name; a blank or one-word line throws when the
        // second is taken. Further words are ignored.
        var names = PlayerGenerator.GetNames(race).Split('\n').Select(Words).ToList();
        return new Nation(country, race, [.. names.Select(name => name[0])], [.. names.Select(name => name[1])], skins, hairColours);
    }

    /// <summary>
    /// Trimming removes a carriage return left at a line's end. Empty entries are kept, so a
    /// doubled space would give an empty name, and joined strings need exactly one space between
    /// them.
    /// </summary>
    static string[] Words(string text) => text.Split(' ', StringSplitOptions.TrimEntries);
}
