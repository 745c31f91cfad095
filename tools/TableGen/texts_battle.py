"""Words of the battle screen's player controls. Each row: English, Korean, Spanish, Chinese,
Japanese, French, Italian, German, Portuguese, Turkish."""

BATTLE = {
    10780: ("Click a unit to choose a target", "대상 유닛을 클릭하세요", "Toca una unidad para elegir el objetivo",
            "点击单位选择目标", "ユニットをタッチして対象を選んでください", "Touchez une unité pour choisir la cible",
            "Tocca un'unità per scegliere il bersaglio", "Tippe auf eine Einheit, um das Ziel zu wählen",
            "Toque em uma unidade para escolher o alvo", "Hedef seçmek için bir birime dokun"),
}
