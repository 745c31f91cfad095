"""Texts of the level-up pop-up's raised values. Each row: English, Korean, Spanish, Chinese,
Japanese, French, Italian, German, Portuguese, Turkish. "/n" is a line break."""

UNITS_MORE = {
    11200: ('Max Mana', '최대 마나', 'Maná máximo', '最大法力', '最大マナ', 'Mana max', 'Mana massimo', 'Max. Mana', 'Mana máximo', 'Azami mana'),
    11201: ('Mana Refill', '마나 충전', 'Recarga de maná', '法力恢复', 'マナ回復', 'Recharge de mana', 'Ricarica mana', 'Mana-Aufladung', 'Recarga de mana', 'Mana dolumu'),
    11202: ('Max Action Points', '최대 행동력', 'Puntos de acción máx.', '最大行动力', '最大行動力', "Points d'action max", 'Punti azione max', 'Max. Aktionspunkte', 'Pontos de ação máx.', 'Azami eylem puanı'),
    11203: ('Action Points Gained', '획득 행동력', 'Puntos de acción ganados', '获得行动力', '獲得行動力', "Points d'action gagnés", 'Punti azione ottenuti', 'Erhaltene Aktionspunkte', 'Pontos de ação ganhos', 'Kazanılan eylem puanı'),
}
