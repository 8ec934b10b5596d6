/*
 * Checks that a Korean particle written in both forms, such as 이(가), is cut to the one that fits
 * the sound before it. The first test feeds filled-in sentences straight to the resolver; the
 * second goes through the real game texts and LackOf, in Korean and in English.
 */
using Tolvane.LocalServer.Content;
using Tolvane.Service;
using Tolvane.Utils;

namespace Tolvane.Client.Tests.Data;

public sealed class KoreanParticlesTests : DataTest
{
    /// <summary>
    /// 보석 ends in a consonant and takes 이, while 골드 ends in a vowel and takes 가. Either order of
    /// the pair is accepted, markup between name and particle is passed over, and with nothing in
    /// front the vowel form is used.
    /// </summary>
    [Theory]
    [InlineData("골드이(가) 부족해요.", "골드가 부족해요.")]
    [InlineData("보석이(가) 부족해요.", "보석이 부족해요.")]
    [InlineData("골드(이)가 부족해요.", "골드가 부족해요.")]
    [InlineData("열쇠을(를) 써요.", "열쇠를 써요.")]
    [InlineData("별을(를) 모아요.", "별을 모아요.")]
    [InlineData("카드은(는) 다 썼어요.", "카드는 다 썼어요.")]
    [InlineData("오팔은(는)", "오팔은")]
    [InlineData("검와(과) 방패", "검과 방패")]
    [InlineData("나무과(와) 돌", "나무와 돌")]
    // ㄹ takes 로, as a vowel does.
    [InlineData("칼(으)로 베요.", "칼로 베요.")]
    [InlineData("검(으)로 베요.", "검으로 베요.")]
    [InlineData("나무(으)로", "나무로")]
    // Digits as they are read: 영, 이, 칠, 삼.
    [InlineData("10이(가) 남았어요.", "10이 남았어요.")]
    [InlineData("2이(가) 남았어요.", "2가 남았어요.")]
    [InlineData("7(으)로", "7로")]
    [InlineData("3(으)로", "3으로")]
    // Latin letters by their names: 피, 엘.
    [InlineData("HP이(가) 부족해요.", "HP가 부족해요.")]
    [InlineData("XL을(를)", "XL을")]
    [InlineData("<color=#FFF000>골드</color>이(가) 부족해요.", "<color=#FFF000>골드</color>가 부족해요.")]
    [InlineData("철 주괴, 골드이(가) 부족해요.", "철 주괴, 골드가 부족해요.")]
    [InlineData("이(가) 부족해요.", "가 부족해요.")]
    public void A_particle_after_a_filled_in_name_takes_the_form_that_fits_its_last_sound(string filled, string shown)
    {
        Assert.Equal(shown, KoreanParticles.Resolve(filled));
    }

    [Theory]
    [InlineData("ko", CODE.GOLD, "골드가 부족해요.")]
    [InlineData("ko", CODE.JEWEL, "보석이 부족해요.")]
    [InlineData("en", CODE.GOLD, "You don't have enough Gold.")]
    public void A_lack_of_currency_reads_without_a_choice_of_particles(string language, long currency, string shown)
    {
        GameConfig.Language = language;
        var texts = new LocalizeService(new CriteriaService());
        // The texts are parsed after the language is set, so the name and the sentence come from
        // the same language.
        texts.ParseLocalizeData(GameContent.Load().Localize);

        Assert.Equal(shown, texts.LackOf(texts.GetLocalizeName(currency)));
    }
}
