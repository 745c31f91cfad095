"""Texts of the talent tree screen. Each row: English, Korean, Spanish, Chinese, Japanese, French,
Italian, German, Portuguese, Turkish. "/n" is a line break."""

TREE = {
    11180: ('Talent Tree', '특성 트리', 'Árbol de talentos', '天赋树', '才能ツリー', 'Arbre des talents', 'Albero dei talenti', 'Talentbaum', 'Árvore de talentos', 'Yetenek ağacı'),
    11181: ('Talents', '특성', 'Talentos', '天赋', '才能', 'Talents', 'Talenti', 'Talente', 'Talentos', 'Yetenekler'),
    11182: ('Tree', '트리', 'Árbol', '树', 'ツリー', 'Arbre', 'Albero', 'Baum', 'Árvore', 'Ağaç'),
    11183: ('Talent points', '특성 포인트', 'Puntos de talento', '天赋点数', '才能ポイント', 'Points de talent', 'Punti talento', 'Talentpunkte', 'Pontos de talento', 'Yetenek puanları'),
    11184: ('Accept', '확정', 'Aceptar', '确认', '確定', 'Valider', 'Conferma', 'Übernehmen', 'Confirmar', 'Onayla'),
    11185: ('Cancel', '취소', 'Cancelar', '取消', 'キャンセル', 'Annuler', 'Annulla', 'Abbrechen', 'Cancelar', 'İptal'),
    11186: ('Reset', '초기화', 'Reiniciar', '重置', 'リセット', 'Réinitialiser', 'Azzera', 'Zurücksetzen', 'Redefinir', 'Sıfırla'),
    11187: ('Equipped', '장착 중', 'Equipados', '已装备', '装備中', 'Équipés', 'Equipaggiati', 'Ausgerüstet', 'Equipados', 'Kuşanılan'),
    11188: ('Learned', '습득함', 'Aprendidos', '已习得', '習得済み', 'Appris', 'Appresi', 'Erlernt', 'Aprendidos', 'Öğrenilen'),
    11189: ('Left click adds a point, right click takes it back', '왼쪽 클릭으로 포인트 추가, 오른쪽 클릭으로 회수', 'Clic izquierdo añade un punto, clic derecho lo quita', '左键加点，右键减点', '左クリックでポイント追加、右クリックで戻す', 'Clic gauche : ajouter un point, clic droit : le retirer', 'Clic sinistro aggiunge un punto, clic destro lo toglie', 'Linksklick setzt einen Punkt, Rechtsklick nimmt ihn zurück', 'Clique esquerdo adiciona um ponto, direito remove', 'Sol tık puan ekler, sağ tık geri alır'),
    11190: ('No talents learned yet', '아직 배운 특성이 없습니다', 'Aún no has aprendido talentos', '尚未习得天赋', 'まだ才能を習得していません', 'Aucun talent appris', 'Nessun talento appreso', 'Noch keine Talente erlernt', 'Nenhum talento aprendido', 'Henüz yetenek öğrenilmedi'),
}
