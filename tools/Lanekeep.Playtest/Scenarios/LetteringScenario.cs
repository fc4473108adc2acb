/*
 * Builds a single page of text panels without launching the game, so only the lettering is under
 * test. Play resets the runtime, adds a canvas to the active scene and lays out one Specimen for
 * each entry of Scripts. Eight entries in four columns make two rows.
 */
namespace Lanekeep.Playtest;

/// <summary>A specimen of every script: whole, wrapped, and shrunk onto one line.</summary>
sealed class LetteringScenario : Scenario
{
    /// <summary>
    /// The bracketed code colours the words up to [-]. The [1/3] in the English sentence is in
    /// brackets too but is no colour, so it has to appear as written.
    /// </summary>
    static readonly (string Name, string Sentence)[] Scripts =
    [
        ("English", "Defend the [FFE066FF]camp[-] and summon your monsters before the goblins arrive! [1/3]"),
        ("Tiếng Việt", "Hãy bảo vệ [FFE066FF]doanh trại[-] và triệu hồi quái vật trước khi yêu tinh đến!"),
        ("Русский", "Защитите [FFE066FF]лагерь[-] и призовите своих монстров, пока не пришли гоблины!"),
        ("한국어", "고블린이 오기 전에 [FFE066FF]캠프[-]를 지키고 몬스터를 소환하세요!"),
        ("日本語", "ゴブリンが来る前に[FFE066FF]キャンプ[-]を守り、モンスターを召喚しよう！"),
        ("简体中文", "在哥布林到来之前守住[FFE066FF]营地[-]，并召唤你的怪物，获得100金币。"),
        ("繁體中文", "在哥布林到來之前守住[FFE066FF]營地[-]，並召喚你的怪物，獲得100金幣。"),
        ("ภาษาไทย", "ปกป้อง[FFE066FF]ค่าย[-]และเรียกมอนสเตอร์ของคุณก่อนที่ก็อบลินจะมาถึงที่นี่"),
    ];

    public override void Play(GameDriver game, Photographer shots)
    {
        Runtime.Reset(game.Seed);
        Scenes.Active.Add(new Canvas()).With(
            Ui.Fill(Palette.Plum, Canvas.Width, Canvas.Height),
            Ui.Grid(470, 530, columns: 4).With(Scripts.Select(script => Specimen(script.Name, script.Sentence))));
        shots.Take("scripts");
    }

    /// <summary>
    /// Sets the same sentence as body text, as small text on paper and as one tiny line. On paper
    /// the yellow FFE066 becomes the red C92F4A; the last FF of the code stays, giving [C92F4AFF].
    /// </summary>
    static Node Specimen(string name, string sentence) => Ui.Panel(PanelStyle.Window, 456, 516).With(
        Ui.Panel(PanelStyle.Title, 400, 100).At(0, 190).With(
            Ui.Text(TextRole.Title, 300).At(0, 6).Set(label => label.Text = name)),
        Ui.Panel(PanelStyle.Inset, 400, 200).At(0, 30).With(
            Ui.Paragraph(TextRole.Body, 376, 186).Set(label => label.Text = sentence)),
        Ui.Panel(PanelStyle.Paper, 400, 110).At(0, -135).With(
            Ui.Paragraph(TextRole.Small, 360, 84).OnPaper().Set(label => label.Text = sentence.Replace("FFE066", "C92F4A"))),
        Ui.Text(TextRole.Tiny, 400).At(0, -212).Set(label => label.Text = sentence));
}
