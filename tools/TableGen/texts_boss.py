"""Texts of the boss panel. Each row: English, Korean, Spanish, Chinese, Japanese, French, Italian,
German, Portuguese, Turkish. "/n" is a line break."""

BOSS = {
    11090: ('Resets in', '초기화까지', 'Se reinicia en', '重置倒计时', 'リセットまで', 'Réinitialisation dans', 'Azzeramento tra', 'Zurückgesetzt in', 'Reinicia em', 'Sıfırlanmaya'),
    11091: ('Boss Skills', '보스 스킬', 'Habilidades del jefe', '首领技能', 'ボスのスキル', 'Compétences du boss', 'Abilità del boss', 'Boss-Fähigkeiten', 'Habilidades do chefe', 'Boss yetenekleri'),
    11092: ('Rank Rewards', '순위 보상', 'Premios de puesto', '排名奖励', '順位報酬', 'Récompenses de rang', 'Premi classifica', 'Rangbelohnungen', 'Prêmios de posição', 'Sıralama ödülleri'),
    11093: ('Tickets', '입장권', 'Entradas', '门票', 'チケット', 'Tickets', 'Biglietti', 'Tickets', 'Ingressos', 'Biletler'),
}
