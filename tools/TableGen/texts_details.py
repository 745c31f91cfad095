"""Texts of the unit detail panel, the level-up pop-up and the property panel. Each row: English, Korean,
Spanish, Chinese, Japanese, French, Italian, German, Portuguese, Turkish."""

DETAILS = {
    11110: ('Attack', '공격력', 'Ataque', '攻击力', '攻撃力', 'Attaque', 'Attacco', 'Angriff', 'Ataque', 'Saldırı'),
    11111: ('Attack Speed', '공격 속도', 'Vel. de ataque', '攻击速度', '攻撃速度', "Vitesse d'attaque", "Velocità d'attacco", 'Angriffstempo', 'Vel. de ataque', 'Saldırı Hızı'),
    11112: ('HP', '체력', 'PV', '生命', 'HP', 'PV', 'PS', 'LP', 'PV', 'Can'),
    11113: ('Mental', '정신력', 'Mente', '精神', '精神力', 'Mental', 'Mente', 'Geist', 'Mente', 'Zihin'),
    11114: ('Defence', '방어력', 'Defensa', '防御力', '防御力', 'Défense', 'Difesa', 'Verteidigung', 'Defesa', 'Savunma'),
    11115: ('Dodge', '회피', 'Esquiva', '闪避', '回避', 'Esquive', 'Schivata', 'Ausweichen', 'Esquiva', 'Kaçınma'),
    11116: ('Critical', '치명타', 'Crítico', '暴击', 'クリティカル', 'Critique', 'Critico', 'Kritisch', 'Crítico', 'Kritik'),
    11117: ('Crit. Damage', '치명타 피해', 'Daño crítico', '暴击伤害', 'クリティカルダメージ', 'Dégâts crit.', 'Danno critico', 'Krit. Schaden', 'Dano crítico', 'Kritik Hasarı'),
    11118: ('Skills', '스킬', 'Habilidades', '技能', 'スキル', 'Compétences', 'Abilità', 'Fähigkeiten', 'Habilidades', 'Yetenekler'),
    11119: ('Next Level', '다음 레벨', 'Siguiente nivel', '下一级', '次のレベル', 'Niveau suivant', 'Livello succ.', 'Nächste Stufe', 'Próximo nível', 'Sonraki Seviye'),
    11120: ('Level Up!', '레벨 업!', '¡Subes de nivel!', '升级！', 'レベルアップ！', 'Niveau supérieur !', 'Livello su!', 'Stufenaufstieg!', 'Subiu de nível!', 'Seviye Atladın!'),
    11121: ('Your adventurer grew stronger.', '모험가가 더 강해졌습니다.', 'Tu aventurero se ha hecho más fuerte.', '你的冒险者变得更强了。', '冒険者が強くなりました。', 'Votre aventurier est plus fort.', 'Il tuo avventuriero è più forte.', 'Dein Abenteurer wurde stärker.', 'Seu aventureiro ficou mais forte.', 'Maceracın güçlendi.'),
    11122: ('Battle Bonuses', '전투 보너스', 'Bonos de combate', '战斗加成', 'バトルボーナス', 'Bonus de combat', 'Bonus di battaglia', 'Kampfboni', 'Bônus de batalha', 'Savaş Bonusları'),
    11123: ('OK', '확인', 'Aceptar', '确定', 'OK', 'OK', 'OK', 'OK', 'OK', 'Tamam'),
    11124: ('Upgrade', '강화', 'Mejorar', '强化', '強化', 'Améliorer', 'Potenzia', 'Verbessern', 'Melhorar', 'Geliştir'),
}
