/*
 * Builds a name from up to four syllables, each a consonant part and a vowel part. Generate stops
 * early once IsLongEnough agrees, then may add an ending and makes the first letter a capital.
 * Every choice draws from the Random passed in, so a seed repeats its name as long as the lists
 * and the order of draws stay the same.
 */
using System.Text.RegularExpressions;

namespace Quorvale.Scripts;

/// <summary>Makes up surnames from syllables. Parts that are listed more often are drawn more often.</summary>
internal static partial class Surnames
{
    private const int PerMille = 1000;

    private static readonly string[] Vowels =
        "a,a,a,a,a,e,e,e,e,e,e,e,e,e,e,e,i,i,i,o,o,o,u,y,ee,ee,ea,ea,ey,eau,eigh,oa,oo,ou,ough,ay".Split(',');

    private static readonly string[] Common = "s,s,s,s,t,t,t,t,t,n,n,r,l,d,sm,sl,sh,sh,th,th,th".Split(',');
    private static readonly string[] Opening = "sh,sh,st,st,b,c,f,g,h,k,l,m,p,p,ph,wh".Split(',');
    private static readonly string[] Inner = "x,ss,ss,ch,ch,ck,ck,dd,kn,rt,gh,mm,nd,nd,nn,pp,ps,tt,ff,rr,rk,mp,ll".Split(',');
    private static readonly string[] Rare = "j,j,j,v,v,w,w,w,z,qu,qu".Split(',');
    private static readonly int[] SyllableCounts = [2, 2, 2, 2, 2, 2, 3, 3, 3, 4];

    public static string Generate(Random random)
    {
        string name = "";
        for (int i = 0, count = random.Pick(SyllableCounts); i < count; i++)
        {
            name += random.Pick(Consonants(random.Next(PerMille), isInner: i > 0)) + random.Pick(Vowels);
            if (IsLongEnough(name.Length, random)) break;
        }
        return Capitalised(WithEnding(name, random));
    }

    /// <summary>
    /// Of 1000 draws, 775 give Common and the top 15 give Rare. Those from 775 to 874 give Inner
    /// after the first syllable; in the first they fall through to Opening.
    /// </summary>
    private static string[] Consonants(int draw, bool isInner) => draw switch
    {
        < 775 => Common,
        < 875 when isInner => Inner,
        > 984 => Rare,
        _ => Opening,
    };

    /// <summary>
    /// At 5 or 6 letters 80% stop. At 7 a failed first draw gets a second, so about 99% do (0.8 +
    /// 0.2 * 0.95). From 8 on the name is done.
    /// </summary>
    private static bool IsLongEnough(int length, Random random) =>
        (length >= 5 && random.Next(PerMille) < 800) || (length >= 7 && random.Next(PerMille) < 950) || length > 7;

    /// <summary>
    /// Names under 7 letters gain up to 60 points, longer ones lose 175 or more. At 7 letters the
    /// top score is 999 - 175 = 824, so such a name may gain a consonant part but no "ski", "son",
    /// "Mc" or "ez".
    /// </summary>
    private static string WithEnding(string name, Random random) =>
        (random.Next(PerMille) + name.Length * (name.Length < 7 ? 10 : -25)) switch
        {
            < 400 => name,
            < 775 => name + random.Pick(Common),
            < 825 => name + random.Pick(Opening),
            < 840 => name + "ski",
            < 860 => name + "son",
            _ => name.Length <= 4 || SoftEnding().IsMatch(name) ? "Mc" + Capitalised(name) : name + "ez",
        };

    private static string Capitalised(string name) => char.ToUpperInvariant(name[0]) + name[1..];

    private static T Pick<T>(this Random random, T[] options) => options[random.Next(options.Length)];

    [GeneratedRegex("(.+)(ay|e|ee|ea|oo)$")]
    private static partial Regex SoftEnding();
}
