"""Texts of the bonus panel: what each bonus line is, worded like the item options. Each row:
English, Korean, Spanish, Chinese, Japanese, French, Italian, German, Portuguese, Turkish."""

STATS = {
    11260: ('Healing Power', '치유력', 'Poder de curación', '治疗效果', '回復力', 'Puissance de soin', 'Potere curativo', 'Heilkraft', 'Poder de cura', 'İyileştirme gücü'),
    11261: ('Magic Power', '마력', 'Poder mágico', '魔力', '魔力', 'Puissance magique', 'Potere magico', 'Magiekraft', 'Poder mágico', 'Büyü gücü'),
    11262: ('Maximum MP', '최대 MP', 'PM máximos', '最大法力值', '最大MP', 'PM max', 'PM massimi', 'Maximale MP', 'PM máximo', 'Azami MP'),
    11263: ('MP Recovery', 'MP 회복량', 'Recuperación de PM', '法力恢复', 'MP回復量', 'Récupération de PM', 'Recupero PM', 'MP-Regeneration', 'Recuperação de PM', 'MP yenilenmesi'),
    11264: ('Critical Chance', '치명타 확률', 'Probabilidad de crítico', '暴击几率', 'クリティカル率', 'Chances de critique', 'Probabilità di critico', 'Kritische Trefferchance', 'Chance de crítico', 'Kritik şansı'),
    11265: ('Critical Damage', '치명타 피해', 'Daño crítico', '暴击伤害', 'クリティカルダメージ', 'Dégâts critiques', 'Danni critici', 'Kritischer Schaden', 'Dano crítico', 'Kritik hasar'),
    11266: ('Cooldown Reduction', '재사용 시간 감소', 'Reducción de recarga', '冷却缩减', '再使用時間短縮', 'Réduction de recharge', 'Riduzione ricarica', 'Abklingzeit-Verkürzung', 'Redução de recarga', 'Bekleme süresi azaltma'),
    11267: ('MP Cost Reduction', 'MP 소모 감소', 'Reducción de coste de PM', '法力消耗降低', 'MP消費軽減', 'Réduction du coût en PM', 'Riduzione costo PM', 'MP-Kosten-Senkung', 'Redução de custo de PM', 'MP maliyeti azaltma'),
    11268: ('Team Attack Speed', '아군 공격 속도', 'Velocidad de ataque del equipo', '全队攻击速度', '全体の攻撃速度', "Vitesse d'attaque de l'équipe", "Velocità d'attacco squadra", 'Team-Angriffstempo', 'Velocidade de ataque da equipe', 'Takım saldırı hızı'),
    11269: ('Team Attack', '아군 공격력', 'Ataque del equipo', '全队攻击力', '全体の攻撃力', "Attaque de l'équipe", 'Attacco della squadra', 'Team-Angriff', 'Ataque da equipe', 'Takım saldırısı'),
    11270: ('Team HP', '아군 체력', 'Salud del equipo', '全队生命值', '全体のHP', "PV de l'équipe", 'PS della squadra', 'Team-LP', 'PV da equipe', 'Takım canı'),
    11271: ('Team HP Regen', '아군 체력 재생', 'Regeneración del equipo', '全队生命恢复', '全体のHP自然回復', "Régénération de l'équipe", 'Rigenerazione PS squadra', 'Team-LP-Regeneration', 'Regeneração de PV da equipe', 'Takım can yenilenmesi'),
    11272: ('Team Defence', '아군 방어력', 'Defensa del equipo', '全队防御力', '全体の防御力', "Défense de l'équipe", 'Difesa della squadra', 'Team-Verteidigung', 'Defesa da equipe', 'Takım savunması'),
    11273: ('Team Dodge', '아군 회피 확률', 'Esquiva del equipo', '全队闪避几率', '全体の回避率', "Esquive de l'équipe", 'Schivata della squadra', 'Team-Ausweichchance', 'Esquiva da equipe', 'Takım kaçınma şansı'),
    11274: ('Team Critical Chance', '아군 치명타 확률', 'Prob. de crítico del equipo', '全队暴击几率', '全体のクリティカル率', "Chances de critique d'équipe", 'Probabilità critico squadra', 'Kritische Team-Trefferchance', 'Chance de crítico da equipe', 'Takım kritik şansı'),
    11275: ('Team Critical Damage', '아군 치명타 피해', 'Daño crítico del equipo', '全队暴击伤害', '全体のクリティカルダメージ', "Dégâts critiques de l'équipe", 'Danni critici della squadra', 'Team-Kritischer Schaden', 'Dano crítico da equipe', 'Takım kritik hasarı'),
    11276: ('Gold Drops', '골드 획득량', 'Oro obtenido', '金币掉落', 'ゴールドドロップ', "Butin d'or", 'Oro trovato', 'Goldbeute', 'Ouro obtido', 'Altın düşme oranı'),
    11277: ('Item Drops', '아이템 획득량', 'Botín de objetos', '道具掉落', 'アイテムドロップ', "Butin d'objets", 'Oggetti trovati', 'Gegenstandsbeute', 'Itens obtidos', 'Eşya düşme oranı'),
    11278: ('Hero Piece Drops', '영웅 조각 획득량', 'Fragmentos de héroe', '英雄碎片掉落', 'ヒーローのかけらドロップ', 'Fragments de héros', 'Frammenti di eroe', 'Heldenteile-Beute', 'Fragmentos de herói', 'Kahraman parçası düşme oranı'),
}
